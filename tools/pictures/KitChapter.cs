/*
 * Pictures the shared buttons, cards, rows and dialogs on a plain backdrop, without a real scene
 * of the app. Show starts a small app for each of three pictures; Scene supplies the same sky,
 * planet and canvas to all of them, and only the content differs. Widgets gathers most of the kit
 * on one layer, and Show finds some of its parts by name to bring them into a certain state before
 * the shot.
 */
namespace Vorn.Tools.Pictures;

/// <summary>The shared widgets, apart from any scene.</summary>
sealed class KitChapter : IChapter
{
    public void Show(Gallery gallery)
    {
        using (var app = gallery.Start(() => Scene(Widgets())))
        {
            // Looked up by the name given in Widgets, as are "Field" and "Pressed" below, so a new
            // name there has to be changed here too.
            app.Find("Disabled").Get<Selectable>().Interactable = false;
            app.All<TutorialPopupScript>()[0].WriteMessage(Texts.Get(TextKeys.BASE_TUTORIAL_MESSAGE_1));
            app.Tap("Field");
            app.Type("Zoë's kite");
            // There is no release before the shot, because the button is to be seen held down. It
            // comes after the typing, as a tap elsewhere needs the pointer free.
            app.Press("Pressed");
            gallery.Shot(app, "kit-widgets", settle: 1.05f);
        }

        using (var app = gallery.Start(() => Scene(Dialogs.ConfirmationPanel())))
        {
            // Nobody answers this question, so no actions are passed for it.
            ConfirmationPopupPanel.Instance.ShowConfirmationPopup(Texts.Get(TextKeys.GO_TO_HOME), null, null);
            gallery.Shot(app, "kit-question");
        }

        using (var app = gallery.Start(() => Scene(Dialogs.TutorialIntro(new(TextKeys.TUTORIAL_CODING_INTRO_MESSAGE)).Shown())))
            gallery.Shot(app, "kit-tutorial-intro");
    }

    static GameObject[] Scene(GameObject content) =>
    [
        SceneServices.Build(Music.Menu),
        Space.Sky(new(-7, 2), new(6, -3), new(3, 3.4f)),
        Space.Floating("ringed-planet", 7.4f, 2.6f),
        Canvas.OnScreen("Canvas").With(content),
    ];

    /// <summary>
    /// The three round buttons share one icon, so that the normal, pressed and disabled looks can
    /// be compared side by side. The two rows in the list do the same for selected and unselected.
    /// </summary>
    static GameObject Widgets() => Ui.Layer("Widgets").With(
        Buttons.Back(),
        Ui.Title(TextKeys.TUTORIAL),
        Buttons.Round("Normal", "save").AtTool(2),
        Buttons.Round("Pressed", "save").AtTool(1),
        Buttons.Round("Disabled", "save").AtTool(0),
        Buttons.RoundToggle("Toggle", "sound-on", "sound-off").AtConnection(),
        Buttons.Round("Main", "rotate", Swatch.Orange, Theme.MainActionSize).AtMainAction().With(Hints.Tap()),
        Ui.Figure("Bin", "bin", "waiting").AtBin(),
        Hints.Drag().At(-560, -330),
        Ui.Panel("Tray", 296, 146).Anchored(Anchor.Bottom, 0, 116).With(
            Buttons.Round("Undo", "undo").At(-72, 5),
            Buttons.Round("Redo", "redo", Swatch.Sun).At(72, 5)),
        Dialogs.Bubble("Bubble", out _, tailTip: new Vector2(-280, -180)).At(450, 90).Shown(),
        Dialogs.Card("List", 760, 500).At(-450, 40).Shown().With(
            Row(TextKeys.CAT, selected: true).At(0, 150),
            Row(TextKeys.ELEPHANT, selected: false).At(0, 10),
            Lists.Row("Entry", 660, 120, out _, Lists.Field("Field", 620, 88, 40, out _)).At(0, -130)));

    static GameObject Row(string key, bool selected)
    {
        var row = Lists.Row("Row", 660, 120, out var plate, Lists.NameText("Name", 580, 100, out _, Anchor.Left).Localized(key));
        // The plate's art is made for the row's actual size, so it can be set only after the row
        // has been built.
        plate.Art = Lists.RowPlate(row.Rect.Size, selected);
        return row;
    }
}

/*
 * Assembles the layer shown after a win: a confirmation dialog, an instruction card with the
 * robot's start and stop buttons, and the TangramPanelScript that runs both. The builders hand
 * their scripts upwards through out parameters, so each part is created before the script that
 * needs it.
 */
namespace Vorn.Tangram;

/// <summary>Builds the question and the instructions with which a won level offers to draw its animal.</summary>
static class DrawingDialogs
{
    public static GameObject Build(FaderScript dim) => Ui.Layer("PopupPanel").With(
        Dialogs.Confirmation(out var question),
        Instructions(out var instructions),
        new TangramPanelScript(dim, question, instructions));

    static GameObject Instructions(out ShapeInstructionPopupScript popup) =>
        Dialogs.Card("InstructionPopup", 1080, 800).At(0, -40).With(
            Dialogs.Message(out var position, 960, 180, below: 36),
            Ui.Well("Table", 980, 380, 40).At(0, -20).With(
                Ui.Picture("Paper", "tangram/paper").At(0, -90),
                Ui.Figure("Robot", "robot", "idle").At(-150, -100).Scaled(0.38f),
                Ui.Icon("location", Swatch.Coral.Lip).At(220, -52).Scaled(1.15f),
                Ui.NamePlate("Tag", 380, 84).At(250, 70).With(
                    Ui.Text("StartingPoint", 340, 76, Theme.LabelText, Theme.Ink).Has(out Label startingPoint))),
            RunButton(GameObjectName.START_VORN_BUTTON, "play", Swatch.Green, TextKeys.START_VORN, out var start),
            RunButton(GameObjectName.STOP_VORN_BUTTON, "stop", Swatch.Coral, TextKeys.STOP_VORN, out var stop).Inactive(),
            popup = new ShapeInstructionPopupScript(position, startingPoint, start, stop));

    /// <summary>
    /// The start and stop buttons share one anchor and offset and would cover each other, so the
    /// stop button is built inactive and ShapeInstructionPopupScript swaps the two.
    /// </summary>
    static GameObject RunButton(string name, string icon, Swatch swatch, string textKey, out VornButtonScript script)
    {
        var button = Buttons.Captioned(name, icon, swatch, 420, out var caption).Anchored(Anchor.Bottom, 0, 102);
        // This path has to match the child names inside the captioned button; the sprite found
        // here is what turns half transparent when the button is off.
        var glyph = button.GetChild("Body/Face/Glyph").Get<Sprite>();
        return button.With(script = new VornButtonScript(textKey, caption, glyph, Theme.Ink, Theme.Night));
    }
}

/*
 * Assembles the tutorial's layer: the dark background, the intro, four speech bubbles and the
 * script that runs them. Only the background and the intro are built as shown; the bubbles are
 * handed to the script, which opens and closes them later.
 */
namespace Vorn.FreeDrawing;

/// <summary>Builds the tutorial's panel, with its dark layer and its intro showing.</summary>
static class TutorialPanel
{
    public static GameObject Build()
    {
        // Made first because both the intro dialog and the panel script take this same instance.
        var intro = new TutorialIntroPopupScript(TextKeys.FREE_DRAWING_TUTORIAL_MESSAGE);
        // Arguments are evaluated from left to right, so the script must come after the calls
        // whose out variables it uses. In the two bubbles with a speaker, the tail tip lies 90
        // units right of the speaker's x (-630 and -720, -520 and -610), so move both together.
        return Ui.Layer("TutorialPanel").With(
            Dialogs.DimLayer(out var dark, "DarkLayer").Shown(alpha: 0.5f),
            Dialogs.TutorialIntro(intro).Shown(),
            Dialogs.Bubble("DrawingBubble", out var drawing, tailTip: new(-630, 0), width: 1150, height: 160).At(90, -424)
                .With(Speaker().At(-720, -14)),
            Dialogs.Bubble("SmallBubble", out var small, tailTip: new(-520, 0), width: 920, height: 160).At(0, -424)
                .With(Speaker().At(-610, -14)),
            Dialogs.Bubble("CentralBubble", out var central, tailTip: null, width: 980, height: 250).At(0, -30)
                .With(Dialogs.PeekingRobot("talk")),
            Dialogs.Bubble("BigBubble", out var big, tailTip: new(410, 190), width: 980, height: 250).At(130, 170)
                .With(DrawingsButtonPicture().Anchored(Anchor.Left, -46, 0)),
            new TutorialPanelScript(dark, intro)
            {
                drawingPopup = drawing,
                smallPopup = small,
                centralPopup = central,
                bigPopup = big,
            });
    }

    static GameObject Speaker() => Ui.Figure("Speaker", "robot-head", "idle").Scaled(0.42f);

    /// <summary>The real button is switched off and grey while the tutorial tells of it.</summary>
    static GameObject DrawingsButtonPicture() =>
        Ui.Picture("Example", Plates.Toy(new(Theme.ToolSize), Theme.ToolSize / 2, Swatch.Violet))
            .With(Ui.Picture("Face", Plates.Glyph("drawings", Swatch.Violet)));
}

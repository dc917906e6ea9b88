/*
 * Assembles one layer out of the dark layer, the intro, a lit load button and the speech bubbles,
 * then hands the parts that must be driven later to a TutorialPanelScript. The load button starts
 * inactive and is given, with the SeeLoad step, to a ShownDuringStep. Every bubble is made by the
 * local function Bubble, which adds it to the panel and returns its script.
 */
namespace Vorn.Coding;

/// <summary>Builds the tutorial's panel, with its dark layer and its intro showing.</summary>
static class TutorialPanel
{
    public static GameObject Build()
    {
        var intro = new CodingTutorialIntroPopupScript();
        var panel = Ui.Layer("TutorialPanel").With(
            Dialogs.DimLayer(out var dark, "DarkLayer").Shown(alpha: 0.5f),
            Dialogs.TutorialIntro(intro).Shown(),
            LitLoadButton().As(out var loadButton),
            new ShownDuringStep(TutorialStep.SeeLoad, loadButton));

        // TutorialBubbles takes the bubbles by position, so this order must match its constructor.
        // The arguments are evaluated before With runs, so the bubbles are already on the panel
        // when the script joins it.
        return panel.With(new TutorialPanelScript(dark, startWithFaderActive: true, intro, new TutorialBubbles(
            Bubble("ForwardBubble", BubbleSpots.Beside(CodingBlockSprite.UP)),
            Bubble("RightBubble", BubbleSpots.Beside(CodingBlockSprite.RIGHT)),
            Bubble("LeftBubble", BubbleSpots.Beside(CodingBlockSprite.LEFT)),
            Bubble("BackwardBubble", BubbleSpots.Beside(CodingBlockSprite.DOWN)),
            Bubble("CallBubble", BubbleSpots.Beside(CodingBlockSprite.P1)),
            Bubble("StartingBubble", BubbleSpots.Starting),
            Bubble("SmallBubble", BubbleSpots.Small),
            Bubble("SmallCenterBubble", BubbleSpots.SmallCenter),
            Bubble("CenterBubble", BubbleSpots.Center),
            Bubble("ProcedureBubble", BubbleSpots.Procedure),
            Bubble("ArgumentBubble", BubbleSpots.Argument),
            Bubble("CornerBubble", BubbleSpots.Beside(CodingBlockSprite.RIGHT)),
            Bubble("TapBubble", BubbleSpots.Tap))));

        // Returns only the script, because the bubble itself is added to the captured panel on the
        // way. The panel must therefore exist before the first call.
        TutorialPopupScript Bubble(string name, Func<int, bool, BubbleSpot> spotAt)
        {
            var bubble = Dialogs.Bubble(name, out var script, tailTip: null).Anchored(Anchor.BottomLeft).Has(out Label message);
            message.GameObject.Stretched(marginX: 40, marginY: 16);
            var speaker = bubble.Add(Ui.Figure("Speaker", "robot-head", "idle").At(0, -18).Scaled(0.44f));
            // The speaker goes to the placement along with the spot, which is asked for through a
            // function instead of being fixed here.
            panel.Add(bubble.With(new BubblePlacement(spotAt, speaker)));
            return script;
        }
    }

    /// <summary>The real button is switched off and grey while the tutorial tells of it.</summary>
    static GameObject LitLoadButton() =>
        Ui.Picture("LitLoadButton", Plates.Toy(new(Theme.ToolSize), Theme.ToolSize / 2, Swatch.Violet)).AtTool(1).Inactive()
            .With(new PopIn(), Ui.Picture("Face", Plates.Glyph("load", Swatch.Violet)));
}

using SkiaSharp;

namespace Vorn.Tangram;

/// <summary>Builds the first level's tutorial and the hints of the levels that bring a new tool.</summary>
static class LevelTutorials
{
    const float Darkness = 0.5f;

    /// <summary>Half the width and half the height of a spotlight. A round one would spill onto the next piece.</summary>
    static readonly Vector2 SpotRadii = new(330, 225);

    /// <summary>Above the mouse, where no piece starts.</summary>
    static readonly Vector2 BubblePlace = new(90, 230);

    /// <param name="dim">The popup panel's own dim layer: the question that follows the last message takes it over.</param>
    public static GameObject Bubbles(FaderScript dim, out TutorialPanelScript panel)
    {
        dim.GameObject.Shown(Darkness);
        return Ui.Layer("TutorialPanel").With(
            Speech("CentralBubble", out var central).At(BubblePlace.X, BubblePlace.Y).Shown(),
            Speech("YellowTriangleBubble", out var yellow).At(BubblePlace.X, BubblePlace.Y),
            panel = new TutorialPanelScript(dim, central, yellow));
    }

    public static GameObject Veil(Puzzle puzzle, Slot guided)
    {
        var canvas = Canvas.InTheWorld("TutorialVeil", Stage.Size);
        var veil = Spotlights(new Vector2(guided.Cut.Start.X, guided.Cut.Start.Y), guided.Center);
        var behindFrontPiece = (puzzle.Slots.Count - 1.5f) * ShapeScript.DepthStep;
        return canvas.With(
            Ui.Picture("Veil", veil).Fading(0).Inactive().Has(out FaderScript fader),
            new WorldSpaceTutorialPanelScript(fader, canvas, dragZ: behindFrontPiece));
    }

    public static GameObject HintPanel() => Ui.Layer("HintPanel").With(
        Dialogs.DimLayer(out var dim, "HintDimLayer").Shown(Darkness),
        Speech("HintBubble", out var bubble, height: 280).At(110, 0).Shown(),
        new TutorialMessagePanelScript(dim, bubble));

    static GameObject Speech(string name, out TutorialPopupScript bubble, float height = 230) =>
        Dialogs.Bubble(name, out bubble, tailTip: new Vector2(-462, -10), height: height)
            .With(Ui.Figure("Robot", "robot-head", "talk").At(-585, -20).Scaled(0.52f));

    static Art Spotlights(params Vector2[] spots) =>
        Art.Draw("tangram veil", SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height), canvas =>
        {
            canvas.DrawColor(Theme.Night);
            foreach (var spot in spots)
            {
                using var light = SKShader.CreateRadialGradient(
                    SKPoint.Empty, 1, [SKColors.White, SKColors.Transparent], [0.68f, 1], SKShaderTileMode.Clamp,
                    SKMatrix.CreateScaleTranslation(SpotRadii.X, SpotRadii.Y, spot.X, -spot.Y));
                using var eraser = new SKPaint { Shader = light, BlendMode = SKBlendMode.DstOut };
                canvas.DrawPaint(eraser);
            }
        });
}

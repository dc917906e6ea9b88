using SkiaSharp;

namespace Vorn.Tangram;

/// <summary>Builds the first level's tutorial and the hints of the levels that bring a new tool.</summary>
static class LevelTutorials
{
    const float Darkness = 0.5f;
    const float SpotRadius = 330;

    /// <param name="dim">The popup panel's own dim layer: the question that follows the last message takes it over.</param>
    public static GameObject Bubbles(FaderScript dim, out TutorialPanelScript panel)
    {
        dim.GameObject.Shown(Darkness);
        return Ui.Layer("TutorialPanel").With(
            Speech("CentralBubble", out var central).At(110, 190).Shown(),
            Speech("YellowTriangleBubble", out var yellow).At(170, 230),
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
        Dialogs.Bubble(name, out bubble, tailTip: new Vector2(-470, -30), height: height)
            .With(Ui.Figure("Robot", "robot-head", "talk").At(-585, -50).Scaled(0.52f));

    static Art Spotlights(params Vector2[] spots) =>
        Art.Draw("tangram veil", SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height), canvas =>
        {
            canvas.DrawColor(Theme.Night);
            foreach (var center in spots.Select(spot => new SKPoint(spot.X, -spot.Y)))
            {
                using var light = SKShader.CreateRadialGradient(
                    center, SpotRadius, [SKColors.White, SKColors.Transparent], [0.6f, 1], SKShaderTileMode.Clamp);
                using var eraser = new SKPaint { Shader = light, BlendMode = SKBlendMode.DstOut };
                canvas.DrawCircle(center, SpotRadius, eraser);
            }
        });
}

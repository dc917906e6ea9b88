/*
 * Starts an app with a scene built on the spot from random strokes, drifting sprites and a grid of
 * labels, then measures its steady frames once. Only the places of sprites and lines and the
 * lines' directions are random; counts, pictures and caption places are fixed.
 */
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The engine alone, with more going on than any scene has: 150 moving sprites, 100 lines and 20 labels.</summary>
sealed class BusyBenchmark : IBenchmark
{
    static readonly string[] Pictures = ["kit/star", "kit/moon", "kit/sparkle", "coding/block-forward", "coding/block-left"];

    public void Run(Bench bench)
    {
        using var app = AppDriver.Start(() =>
        [
            SceneServices.Build(Music.Menu),
            Space.Sky(),
            new GameObject("Lines").With(Enumerable.Range(0, 100).Select(_ => Stroke())),
            new GameObject("Sprites").With(Enumerable.Range(0, 150).Select(Drifter)),
            Canvas.OnScreen("Canvas").With(Enumerable.Range(0, 20).Select(Caption)),
        ]);
        bench.Steady("150 sprites, 100 lines, 20 labels", app);
    }

    static GameObject Anywhere(string name) => new GameObject(name).At(Rng.Range(-8f, 8f), Rng.Range(-4.5f, 4.5f));

    static GameObject Drifter(int index) =>
        Anywhere("Sprite").Scaled(0.7f).With(new Sprite(Pictures[index % Pictures.Length]), new Floating(height: 60, period: 2));

    static GameObject Stroke()
    {
        var line = new Line { Color = Theme.Glow };
        line.SetPoints(Vector2.Zero, 2 * Maths.Direction(Rng.Range(0f, 360f)));
        return Anywhere("Line").With(line);
    }

    /// <summary>
    /// Lays the labels out in five columns and four rows around the middle. Index 7 is column 2,
    /// row 1, so it stands at (0, -125) and shows the text of key D08.
    /// </summary>
    static GameObject Caption(int index) =>
        Ui.Text("Label", 360, 60, Theme.LabelText, Theme.Cream)
            .At(index % 5 * 370 - 740, index / 5 * 250 - 375)
            .Localized($"D{index + 1:00}");
}

using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The drawing board under a small drawing, and under more lines than a patient child draws.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    const int Lines = 150;

    public void Run(Bench bench)
    {
        using var app = DrawingPlay.Start();
        app.Draw(DrawingPlay.House);
        bench.Steady("drawing, a house", app);

        app.DrawThrough([.. Enumerable.Range(0, Lines).Select(i => Maths.Direction(i * 47) * new Vector2(18, 9))]);
        bench.Steady("drawing, 150 lines more", app);
    }
}

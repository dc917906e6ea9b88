using Vorn.Coding;
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The coding scene with 4,000 steps against ten. The long paths are of the two dearest kinds.</summary>
sealed class PathBenchmark : IBenchmark
{
    /// <summary>Loops that wander across the whole view.</summary>
    const string Garland = "forward 9, right 91, forward 7, right 124, forward 8, right 77, forward 6, right 70";

    /// <summary>Loops that all stay in view, and hardly ever retrace each other.</summary>
    const string Tangle = "forward 9, right 91, forward 7, right 124, forward 8, right 77, forward 6, right 171";

    // Both programs are ten blocks long, so that the rows cost the same.
    static readonly string TenSteps = $"{Times(4, "forward 5, right 72")}, forward 5, P1 1; P1: right 72";

    public void Run(Bench bench)
    {
        var cold = Measure(bench, "Coding, 10 steps", TenSteps);
        var garland = Measure(bench, "Coding, a garland of 4,000 steps", FourThousandSteps(Garland));
        var tangle = Measure(bench, "Coding, a tangle of 4,000 steps", FourThousandSteps(Tangle));

        // The first case also pays for warming the runtime up, which would flatter the others.
        var tenSteps = Math.Min(cold, Measure(bench, "Coding, 10 steps again", TenSteps));
        Bench.Report(
            "Coding, 4,000 steps against 10",
            $"garland {garland / tenSteps:0.00}, tangle {tangle / tenSteps:0.00} times the median (target: at most 1.5)");
    }

    /// <summary>Reports the steady frames and each edit's longest, and returns the steady median.</summary>
    static double Measure(Bench bench, string title, string program)
    {
        using var app = StartDrawn(program);
        var median = bench.Steady(title, app);
        foreach (var (name, edit) in Edits(app))
            Bench.Report($"  {name}", $"longest frame {bench.LongestFrame(app, edit),5:0.0} (target: at most 50)");
        return median;
    }

    // Each changes the path from its very beginning.
    static (string Name, Action Edit)[] Edits(AppDriver app) =>
    [
        ("select a block", () => SelectFirstInView(app)),
        ("hold minus", () => app.Hold(GameObjectName.MINUS_BUTTON)),
        ("close the argument editor", app.TapBeside),
        ("add a block", () => app.AddBlock("left", before: FirstInView(app).Index + 1)),
        ("change a procedure", () => ChangeProcedure(app)),
        ("remove a block", () => app.ThrowAway(FirstInView(app))),
    ];

    /// <summary>Selecting a block draws the whole path at once, which the ship would take an hour to fly.</summary>
    static AppDriver StartDrawn(string program)
    {
        var app = CodingPlay.Start(CodingMode.ADVANCED, program);
        app.Scroll("Row", notches: 50);
        app.Settle();
        SelectFirstInView(app);
        app.TapBeside();
        app.WaitForPath();
        return app;
    }

    static string FourThousandSteps(string body) => $"{Times(10, "P1 50")}; P1: {body}";

    static string Times(int count, string steps) => string.Join(", ", Enumerable.Repeat(steps, count));

    static CodingBlockScript FirstInView(AppDriver app) => CodingPlay.Row.First(block => app.CanReach(block.GameObject));

    static void SelectFirstInView(AppDriver app)
    {
        app.Tap(FirstInView(app).GameObject);
        app.Settle();
    }

    static void ChangeProcedure(AppDriver app)
    {
        app.TapBeside();
        app.TapAndSettle("P1");
        app.TapAndSettle("ProcedureBlock");
        app.StepArgument(1);
        app.TapBeside();
        app.TapBeside();
    }
}

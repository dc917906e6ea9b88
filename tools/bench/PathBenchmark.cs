using Vorn.Coding;
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The coding scene with 4,000 steps against ten. The long path is the dearest kind: a tangle in view.</summary>
sealed class PathBenchmark : IBenchmark
{
    const string Tangle = "P1: forward 9, right 91, forward 7, right 124, forward 8, right 77, forward 6, right 70";

    static readonly string TenSteps = string.Join(", ", Enumerable.Repeat("forward 5, right 72", 5));
    static readonly string FourThousandSteps = $"{string.Join(", ", Enumerable.Repeat("P1 50", 10))}; {Tangle}";

    public void Run(Bench bench)
    {
        double tenSteps;
        using (var small = StartDrawn(TenSteps))
            tenSteps = bench.Steady("Coding, 10 steps", small);

        using var app = StartDrawn(FourThousandSteps);
        var ratio = bench.Steady("Coding, 4,000 steps", app) / tenSteps;
        Bench.Report("  against 10 steps", $"{ratio:0.00} times (target: at most 1.5)");

        foreach (var (name, edit) in Edits(app))
            Bench.Report($"  {name}", $"longest frame {bench.LongestFrame(app, edit),5:0.0} (target: at most 50)");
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

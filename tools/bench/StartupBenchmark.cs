using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The published app from a standing start: how soon the menu begins to show, and the memory it then holds.</summary>
sealed class StartupBenchmark : IBenchmark
{
    const int Starts = 7;

    static readonly Vector2 OpenSky = new(60, 560);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public void Run(Bench bench)
    {
        if (PublishCommand.Run() != 0)
            throw new InvalidOperationException("The app could not be published.");

        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        var (picture, memory) = (Bench.Median(starts.Select(s => s.Milliseconds)), Bench.Median(starts.Select(s => s.Megabytes)));
        Bench.Report("dist/vorn", $"first picture {picture:0}   resident {memory:0} MB");
    }

    static (double Milliseconds, double Megabytes) Start()
    {
        using var window = new RealWindow([SourceTree.PathOf("dist/vorn")]);
        window.WaitUntil("the sky's blue comes through the fade", () => window.ColorAt(OpenSky) is var seen && seen.B > seen.G);
        var milliseconds = window.Age.Elapsed.TotalMilliseconds;

        Thread.Sleep(Settling);
        window.App.Refresh();
        return (milliseconds, window.App.WorkingSet64 / 1e6);
    }
}

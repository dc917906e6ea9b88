/*
 * Publishes the app, then starts it seven times for each way of drawing and reports medians. Each
 * start opens a real window, waits for the first sky, lets the app settle and then watches its
 * processor time. The starts run one after another, so they don't compete for the processor.
 */
using Vorn.App;
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>The published app from a standing start: how soon the menu begins to show, and what it then keeps busy.</summary>
sealed class StartupBenchmark : IBenchmark
{
    const int Starts = 7;

    static readonly Vector2 OpenSky = new(60, 560);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    /// <summary>Once for both surfaces.</summary>
    static readonly Lazy<int> Published = new(PublishCommand.Run);

    public void Run(Bench bench)
    {
        // The first read publishes; later reads get the same exit code back.
        if (Published.Value != 0)
            throw new InvalidOperationException("The app could not be published.");

        // On a virtual display, left to itself, the app should choose the processor.
        string[][] ways = bench.Drawing == SurfaceChoice.OpenGl ? [["--drawing", "opengl"]] : [["--drawing", "processor"], []];
        foreach (var options in ways)
        {
            var starts = Enumerable.Range(0, Starts).Select(_ => Start(options)).ToList();
            var picture = Bench.Median(starts.Select(start => start.Milliseconds));
            var cores = Bench.Median(starts.Select(start => start.Cores));
            var memory = Bench.Median(starts.Select(start => start.Megabytes));
            Bench.Report(
                string.Join(' ', ["dist/vorn", .. options]), $"first picture {picture:0}   cores {cores:0.00}   resident {memory:0} MB");
        }
    }

    static (double Milliseconds, double Cores, double Megabytes) Start(string[] options)
    {
        using var window = new RealWindow([SourceTree.PathOf("dist/vorn"), .. options]);
        window.WaitUntil("the sky's blue comes through the fade", () => window.ColorAt(OpenSky) is var seen && seen.B > seen.G);
        // Read before the sleeps below, which would otherwise count as starting time.
        var milliseconds = window.Age.Elapsed.TotalMilliseconds;

        Thread.Sleep(Settling);
        // Process figures are cached until refreshed, so both readings need a Refresh first.
        window.App.Refresh();
        var busy = window.App.TotalProcessorTime;
        Thread.Sleep(Watching);
        window.App.Refresh();
        // Processor time over elapsed time: 1.5 seconds of work in 5 watched seconds is 0.30
        // cores, and several busy threads can exceed 1.
        var cores = (window.App.TotalProcessorTime - busy) / Watching;
        return (milliseconds, cores, window.App.WorkingSet64 / 1e6);
    }
}

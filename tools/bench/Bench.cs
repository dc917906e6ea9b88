using System.Diagnostics;
using Vorn.App;
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>Draws a driven app in a real window and times its frames.</summary>
/// <param name="drawing">What the window draws with, which the published app is also asked to draw with.</param>
sealed class Bench(Window window, SurfaceChoice drawing)
{
    const int WarmUpFrames = 720;
    const int TimedFrames = 600;

    public SurfaceChoice Drawing => drawing;

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static void Report(string name, FormattableString figures) =>
        Console.WriteLine($"{name,-38}{FormattableString.Invariant(figures)}");

    /// <summary>Reports the steady frames of the app as it is now, and returns their median.</summary>
    public double Steady(string name, AppDriver app)
    {
        Record(app, () => app.Step(WarmUpFrames));
        var frames = Record(app, () => app.Step(TimedFrames));

        var median = Median(frames.Select(frame => frame.Total));
        var slow = Percentile(frames.Select(frame => frame.Total), 99);
        var update = Median(frames.Select(frame => frame.Update));
        var allocating = frames.Count(frame => frame.BytesAllocated > 0);
        var garbage = $"{allocating} of {frames.Count} frames allocate";
        Report(name, $"median {median,5:0.0}   99th {slow,5:0.0}   update {update,5:0.00}   {garbage}");
        return median;
    }

    /// <summary>The longest frame while something is played.</summary>
    public double LongestFrame(AppDriver app, Action play) => Record(app, play).Max(frame => frame.Total);

    /// <summary>Draws and times every frame that is stepped while something is played.</summary>
    public List<FrameCost> Record(AppDriver app, Action play)
    {
        List<FrameCost> frames = new(TimedFrames);
        var (start, allocated) = (0L, 0L);

        app.Game.Ticking += Begin;
        app.Stepped += End;
        play();
        app.Stepped -= End;
        app.Game.Ticking -= Begin;
        return frames;

        void Begin(float seconds) => (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void End()
        {
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw();
            var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new(update, total, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }
    }

    static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}

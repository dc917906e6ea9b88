using Vorn.App;

namespace Vorn.Tools.Benchmarks;

/// <summary>Times the app in a real window: all benchmarks, or those whose name begins with the argument.</summary>
static class BenchCommand
{
    public static int Run(string[] args)
    {
        using var window = new Window("Vorn benchmark");
        window.RunUnpaced();
        Console.WriteLine($"Drawing with {(window.UsesGpu ? "OpenGL" : "the processor")}; times in ms.");

        var bench = new Bench(window);
        foreach (var benchmark in Discovered.All<IBenchmark>(args.FirstOrDefault("")))
            benchmark.Run(bench);
        return 0;
    }
}

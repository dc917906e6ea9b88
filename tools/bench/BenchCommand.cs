/*
 * Checks the argument before a window opens, then runs the chosen benchmarks in order of name,
 * first with OpenGL and then with the processor, each surface in a window of its own.
 */
using Vorn.App;

namespace Vorn.Tools.Benchmarks;

/// <summary>Times the app in a real window on both surfaces: all benchmarks, or those whose name begins with the argument.</summary>
static class BenchCommand
{
    internal static readonly Refusal Refusal = new("bench", () =>
        [$"benchmarks: {string.Join(' ', Names)}, or the beginning of one"]);

    /// <summary>
    /// A class FooBenchmark is listed as Foo, which still selects it, since the argument is matched
    /// against the start of the class name, whatever its case.
    /// </summary>
    static IEnumerable<string> Names =>
        Discovered.All<IBenchmark>().Select(benchmark => benchmark.GetType().Name.Replace("Benchmark", ""));

    public static int Run(string[] args)
    {
        if (args is [_, var surplus, ..])
            return Refusal.Surplus(surplus);
        var wanted = args.FirstOrDefault("");
        if (!Discovered.All<IBenchmark>(wanted).Any())
            return Refusal.Because($"no benchmark's name begins with \"{wanted}\".");

        foreach (var drawing in (SurfaceChoice[])[SurfaceChoice.OpenGl, SurfaceChoice.Processor])
        {
            using var window = new Window("Vorn benchmark", drawing);
            window.RunUnpaced();
            Console.WriteLine($"Drawing with {(window.UsesGpu ? "OpenGL" : "the processor")}; times in ms.");

            var bench = new Bench(window, drawing);
            // Enumerating again creates new benchmarks, so no instance is shared between surfaces.
            foreach (var benchmark in Discovered.All<IBenchmark>(wanted))
                benchmark.Run(bench);
        }
        return 0;
    }
}

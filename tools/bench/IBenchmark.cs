namespace Vorn.Tools.Benchmarks;

/// <summary>A few lines of the benchmark. Every class of this kind is found and run.</summary>
interface IBenchmark
{
    void Run(Bench bench);
}

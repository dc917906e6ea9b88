namespace Vorn.Tests;

/// <summary>An empty folder that is deleted with all it holds when the test is done.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorn-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Vorn.Tests;

/// <summary>An empty folder that is deleted with all it holds when the test is done.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Make();

    public void Dispose() => Directory.Delete(Path, recursive: true);

    /// <exception cref="IOException">No folder can be made where the system keeps temporary files, as where TMPDIR names
    /// one that is not there. It names that place, which the system's own exception does not.</exception>
    static string Make()
    {
        try
        {
            return Directory.CreateTempSubdirectory("vorn-").FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"No temporary folder can be made in '{System.IO.Path.GetTempPath()}': {fault.Message}", fault);
        }
    }
}

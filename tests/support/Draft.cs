namespace Vorn.Tests;

/// <summary>A new file beside another, to be written whole and then put in its place, so that a full disk or a kill
/// leaves no part of it in the file.</summary>
/// <remarks>It is made under a name that no file has, and never through a link, so that whatever stands beside the file,
/// such as a file of the user's named as a draft might be, or a link of that name, stays as it was.</remarks>
public sealed class Draft : IDisposable
{
    readonly string place;
    bool placed;

    /// <summary>Makes a draft of a file in the file's folder.</summary>
    /// <exception cref="IOException">No file can be made there, nor can it with an
    /// <see cref="UnauthorizedAccessException"/>.</exception>
    public Draft(string place)
    {
        this.place = place;
        while (true)
        {
            Path = $"{place}.{Random.Shared.Next():x8}.tmp";
            try
            {
                // Made only where nothing is, and so never through a link. Unbuffered, so that a full disk is met by a
                // write, rather than by the close of a stream that cannot close.
                Stream = new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
                return;
            }
            catch (IOException) when (File.Exists(Path) || Directory.Exists(Path))
            {
            }
        }
    }

    public string Path { get; }

    public FileStream Stream { get; }

    /// <summary>Makes what was written last through a power cut, and moves the draft onto its file.</summary>
    public void PutInPlace()
    {
        Stream.Flush(flushToDisk: true);
        Stream.Dispose();
        File.Move(Path, place, overwrite: true);
        placed = true;
    }

    /// <summary>Removes the draft, unless it has been put in place, as far as it can: a fault that stopped the write
    /// is the one to tell.</summary>
    public void Dispose()
    {
        Stream.Dispose();
        try
        {
            if (!placed)
                File.Delete(Path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}

namespace Vorn.Tests;

/// <summary>A new file beside another, to be written whole and then put in its place, so that a full disk or a kill
/// leaves no part of it in the file.</summary>
/// <remarks>It is made under a name that no file has, and never through a link, so that whatever stands beside the file,
/// such as a file of the user's named as a draft might be, or a link of that name, stays as it was. What a kill leaves
/// of one is removed by the next draft of the same file.</remarks>
public sealed class Draft : IDisposable
{
    /// <summary>What a draft's name ends in, after its file's name and a number of eight hexadecimal digits: a mark that
    /// no file of the user's would carry, and that a build leaves out (see Directory.Build.targets).</summary>
    const string Ending = ".draft";

    const int NumberLength = 8;

    readonly string place;
    bool placed;

    /// <summary>Makes a draft of a file in the file's folder, and removes those that earlier runs left of it.</summary>
    /// <exception cref="IOException">No file can be made there, nor can it with an
    /// <see cref="UnauthorizedAccessException"/>.</exception>
    public Draft(string place)
    {
        this.place = place;
        RemoveLeftovers(place);
        while (true)
        {
            Path = $"{place}.{Random.Shared.Next():x8}{Ending}";
            try
            {
                // Made only where nothing is, and so never through a link. Unbuffered, so that a full disk is met by a
                // write, rather than by the close of a stream that cannot close. While it is open it holds a lock by its
                // share, which a kill lets go of, so that a draft still being written is told from one that was left.
                Stream = new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete,
                    bufferSize: 0);
                return;
            }
            catch (IOException) when (File.Exists(Path) || Directory.Exists(Path))
            {
            }
        }
    }

    public string Path { get; }

    public FileStream Stream { get; }

    /// <summary>Removes the drafts of a file that runs cut off, such as by a kill, have left.</summary>
    /// <remarks>A draft is told by its name and by being a file of its own, so that a link, a folder, a pipe or a device
    /// of that name stays. One that a run is still writing is open, and cannot be opened alone: it stays too. A draft
    /// that cannot be removed is left for the next run, as the file can be written without it.</remarks>
    public static void RemoveLeftovers(string place)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(place))!;
        var name = System.IO.Path.GetFileName(place);
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
            {
                if (IsDraftOf(name, System.IO.Path.GetFileName(file)))
                    RemoveIfLeft(file);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Makes what was written last through a power cut, and moves the draft onto its file.</summary>
    /// <remarks>It is moved while it is still open, so that no other run takes it for one that was left.</remarks>
    public void PutInPlace()
    {
        Stream.Flush(flushToDisk: true);
        File.Move(Path, place, overwrite: true);
        placed = true;
        Stream.Dispose();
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

    static bool IsDraftOf(string name, string file) =>
        file.Length == name.Length + 1 + NumberLength + Ending.Length
        && file.StartsWith(name + ".", StringComparison.Ordinal) && file.EndsWith(Ending, StringComparison.Ordinal)
        && file[(name.Length + 1)..^Ending.Length].All(char.IsAsciiHexDigitLower);

    static void RemoveIfLeft(string draft)
    {
        try
        {
            if (new FileInfo(draft).LinkTarget is not null || FileKind.IsDeviceOrPipe(draft))
                return;
            // Taken alone, which fails while a run holds it open.
            using (new FileStream(draft, FileMode.Open, FileAccess.Read, FileShare.None))
            {
            }
            File.Delete(draft);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}

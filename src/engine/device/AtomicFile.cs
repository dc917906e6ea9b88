using System.Text;

namespace Vorn.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
/// <remarks>A draft takes its file's place through a rename that the caller may supply, as a test does to make one fail.</remarks>
public static class AtomicFile
{
    const string DraftSuffix = ".tmp";

    /// <summary>Lists a folder's drafts that are complete and belong together, while they are being put in place.</summary>
    const string Journal = ".replacing";

    public static void Write(string path, string text) => WriteAll((path, text));

    /// <inheritdoc cref="WriteAll(Action{string, string}, ReadOnlySpan{ValueTuple{string, string}})"/>
    public static void WriteAll(params ReadOnlySpan<(string Path, string Text)> files) => WriteAll(Rename, files);

    /// <summary>Writes files of one folder that belong together: none is replaced until all are safely on the disk.</summary>
    /// <remarks>
    /// Once the journal is in place, the new files are the ones that count. A rename that fails after that leaves the
    /// journal and the drafts behind, and the next recovery puts them in place.
    /// </remarks>
    /// <param name="rename">Moves a draft onto its file, replacing it.</param>
    public static void WriteAll(Action<string, string> rename, params ReadOnlySpan<(string Path, string Text)> files)
    {
        var folder = Path.GetDirectoryName(files[0].Path)!;
        var journal = Path.Combine(folder, Journal);
        var paths = Array.ConvertAll(files.ToArray(), file => file.Path);
        Recover(folder, rename);
        try
        {
            foreach (var (path, text) in files)
                WriteDraft(path + DraftSuffix, text);
            if (paths.Length > 1)
            {
                WriteDraft(journal + DraftSuffix, string.Join('\n', paths.Select(Path.GetFileName)));
                rename(journal + DraftSuffix, journal);
            }
            else
            {
                rename(paths[0] + DraftSuffix, paths[0]);
            }
        }
        catch
        {
            foreach (var draft in paths.Append(journal).Select(path => path + DraftSuffix).Where(File.Exists))
                File.Delete(draft);
            throw;
        }

        if (paths.Length > 1)
            FinishReplacing(journal, rename);
    }

    /// <inheritdoc cref="Recover(string, Action{string, string})"/>
    public static void Recover(string folder) => Recover(folder, Rename);

    /// <summary>Finishes a replacement of several files that a kill or a failed rename cut short. Call it before reading them.</summary>
    /// <param name="rename">Moves a draft onto its file, replacing it.</param>
    public static void Recover(string folder, Action<string, string> rename)
    {
        var journal = Path.Combine(folder, Journal);
        if (File.Exists(journal))
            FinishReplacing(journal, rename);
    }

    /// <summary>Puts in place each draft that the journal lists and that is still there, then removes the journal.</summary>
    static void FinishReplacing(string journal, Action<string, string> rename)
    {
        var folder = Path.GetDirectoryName(journal)!;
        var paths = File.ReadAllLines(journal).Select(name => Path.Combine(folder, Path.GetFileName(name)));
        foreach (var path in paths.Where(path => File.Exists(path + DraftSuffix)))
            rename(path + DraftSuffix, path);
        File.Delete(journal);
    }

    static void Rename(string draft, string path) => File.Move(draft, path, overwrite: true);

    static void WriteDraft(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}

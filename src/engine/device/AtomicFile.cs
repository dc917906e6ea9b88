using System.Text;

namespace Vorn.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    const string DraftSuffix = ".tmp";

    /// <summary>Lists a folder's drafts that are complete and belong together, while they are being put in place.</summary>
    const string Journal = ".replacing";

    public static void Write(string path, string text) => WriteAll((path, text));

    /// <summary>Writes files of one folder that belong together: none is replaced until all are safely on the disk.</summary>
    public static void WriteAll(params ReadOnlySpan<(string Path, string Text)> files)
    {
        var folder = Path.GetDirectoryName(files[0].Path)!;
        var journal = Path.Combine(folder, Journal);
        var paths = Array.ConvertAll(files.ToArray(), file => file.Path);
        Recover(folder);
        try
        {
            foreach (var (path, text) in files)
                WriteDraft(path + DraftSuffix, text);
            if (paths.Length > 1)
            {
                WriteDraft(journal + DraftSuffix, string.Join('\n', paths.Select(Path.GetFileName)));
                PutInPlace(journal);
            }
            Array.ForEach(paths, PutInPlace);
        }
        finally
        {
            var leftovers = paths.Append(journal).Select(path => path + DraftSuffix).Prepend(journal);
            foreach (var leftover in leftovers.Where(File.Exists))
                File.Delete(leftover);
        }
    }

    /// <summary>Finishes a replacement of several files that a kill cut short. Call it before reading them.</summary>
    public static void Recover(string folder)
    {
        var journal = Path.Combine(folder, Journal);
        if (!File.Exists(journal))
            return;

        var paths = File.ReadAllLines(journal).Select(name => Path.Combine(folder, Path.GetFileName(name)));
        foreach (var path in paths.Where(path => File.Exists(path + DraftSuffix)))
            PutInPlace(path);
        File.Delete(journal);
    }

    static void PutInPlace(string path) => File.Move(path + DraftSuffix, path, overwrite: true);

    static void WriteDraft(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}

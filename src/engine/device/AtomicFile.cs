using System.Text;

namespace Vorn.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    const string DraftSuffix = ".tmp";

    public static void Write(string path, string text) => WriteAll((path, text));

    /// <summary>Writes files that belong together: none is replaced until all of them are safely on the disk.</summary>
    public static void WriteAll(params ReadOnlySpan<(string Path, string Text)> files)
    {
        try
        {
            foreach (var (path, text) in files)
                WriteDraft(path + DraftSuffix, text);
            foreach (var (path, _) in files)
                File.Move(path + DraftSuffix, path, overwrite: true);
        }
        finally
        {
            foreach (var (path, _) in files)
            {
                if (File.Exists(path + DraftSuffix))
                    File.Delete(path + DraftSuffix);
            }
        }
    }

    static void WriteDraft(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}

namespace Vorn.Engine;

/// <summary>Reads files that anyone may have put into the app's folders, so that none of them can freeze the app.</summary>
public static class TextFile
{
    /// <summary>The length of a file, or of the one that it links to. A pipe or a device has none, and nor has a link
    /// that leads to no file, or round in a loop.</summary>
    public static long Length(string path)
    {
        FileSystemInfo? target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (IOException) when (File.ResolveLinkTarget(path, returnFinalTarget: false) is not null)
        {
            return 0;
        }
        return target is null ? new FileInfo(path).Length : target.Exists ? ((FileInfo)target).Length : 0;
    }

    /// <summary>Reads a file whole, refusing one that is larger than any the app writes.</summary>
    /// <returns>The empty string for a pipe or a device too, since reading one might never end, and for a link that
    /// leads to no file.</returns>
    /// <exception cref="IOException">The file is too large.</exception>
    public static string Read(string path, int largestBytes)
    {
        var length = Length(path);
        if (length > largestBytes)
            throw new IOException($"'{path}' is too large.");
        return length == 0 ? "" : File.ReadAllText(path);
    }
}

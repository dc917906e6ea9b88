namespace Vorn.Tools;

/// <summary>The checkout that the tools were built in, and whose resources they write.</summary>
public static class SourceTree
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools run only inside the source tree.")
        : File.Exists(Path.Combine(folder.FullName, "Vorn.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}

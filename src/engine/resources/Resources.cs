namespace Vorn.Engine;

/// <summary>The files that ship beside the executable, by folder and name. Each folder is read once.</summary>
public static class Resources
{
    /// <summary>The language whose folders also answer to their name without a prefix.</summary>
    const string DefaultLanguage = "en";

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static IReadOnlyList<T> LoadAll<T>(string folder) where T : IResource<T>
    {
        if (!Cache<T>.Folders.TryGetValue(folder, out var resources))
        {
            resources = [.. T.ReadFolder(Path.Combine(Root, folder))];
            if (resources.Length == 0)
                resources = [.. T.ReadFolder(Path.Combine(Root, DefaultLanguage, folder))];
            Cache<T>.Folders[folder] = resources;
        }
        return resources;
    }

    public static T Load<T>(string path) where T : class, IResource<T> =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"There is no resource <{path}>.");

    public static T? TryLoad<T>(string path) where T : class, IResource<T>
    {
        var slash = path.LastIndexOf('/');
        var name = path[(slash + 1)..];
        return LoadAll<T>(path[..Math.Max(slash, 0)]).FirstOrDefault(resource => resource.Name == name);
    }

    internal static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal) : [];

    /// <summary>The resources of one kind that have been read so far.</summary>
    static class Cache<T>
    {
        public static readonly Dictionary<string, T[]> Folders = [];
    }
}

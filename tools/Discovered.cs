namespace Vorn.Tools;

/// <summary>Finds the tools' chapters and benchmarks by their kind, so that adding one is adding one file.</summary>
public static class Discovered
{
    /// <summary>One of each class of a kind whose name begins with a prefix, in order of name.</summary>
    public static IEnumerable<T> All<T>(string prefix = "") => typeof(Discovered).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

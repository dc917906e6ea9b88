using System.Text.Json;

namespace Vorn.Engine;

/// <summary>A named text. A folder of them is either a real folder of files or one JSON object, in a file of its name.</summary>
public sealed record TextAsset(string Name, string Text) : IResource<TextAsset>
{
    public static IEnumerable<TextAsset> ReadFolder(string folder)
    {
        var pack = folder + ".json";
        if (!File.Exists(pack))
            return Resources.FilesIn(folder, "*").Select(ReadFile);

        using var document = JsonDocument.Parse(File.ReadAllBytes(pack));
        return [.. document.RootElement.EnumerateObject().Select(entry => new TextAsset(entry.Name, entry.Value.GetString()!))];
    }

    static TextAsset ReadFile(string path) => new(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
}

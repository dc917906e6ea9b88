using System.Text;
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>The preferences' file: one flat JSON object, replaced whole.</summary>
sealed class PreferenceStore
{
    const long LargestFile = 1 << 20;

    readonly string path;
    readonly Dictionary<string, object> values = [];
    bool hasChanged;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
                Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            TryOnDisk("set the damaged preferences aside", static store => File.Move(store.path, store.path + ".damaged", true));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the preferences: {error.Message}");
        }
    }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            hasChanged |= !Equals(this[key], value);
            values[key] = value!;
        }
    }

    public void Clear()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    public void SaveChanges()
    {
        if (!hasChanged)
            return;

        // A disk that refuses is not asked again every frame, only at the next change.
        hasChanged = false;
        TryOnDisk("save the preferences", static store => store.Write());
    }

    void Read()
    {
        if (new FileInfo(path).Length > LargestFile)
            throw new FormatException("The file is too large to be ours.");

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }
    }

    void Write()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, Encoding.UTF8.GetString(bytes.ToArray()));
    }

    void TryOnDisk(string purpose, Action<PreferenceStore> action)
    {
        try
        {
            action(this);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {purpose}: {error.Message}");
        }
    }
}

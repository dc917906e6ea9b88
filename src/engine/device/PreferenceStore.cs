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
    bool wasRefused;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
                Read();
        }
        catch (Exception error) when (IsDiskFault(error) || IsDamage(error))
        {
            // Even a file that only cannot be opened is moved, or the next save would write over it.
            values.Clear();
            Log.Warning($"Could not read the preferences: {error.Message}");
            TryOnDisk("set the preferences aside", () => File.Move(path, path + ".damaged", overwrite: true));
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

    /// <summary>For the end of a frame: a disk that has refused is not asked again until the next change.</summary>
    public void SaveChanges()
    {
        if (hasChanged)
            Save();
    }

    /// <summary>Writes whatever the file still lacks.</summary>
    public void Save()
    {
        if (hasChanged || wasRefused)
            wasRefused = !TryOnDisk("save the preferences", Write);
        hasChanged = false;
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    static bool IsDamage(Exception error) => error is JsonException or InvalidOperationException or FormatException;

    static bool TryOnDisk(string purpose, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"Could not {purpose}: {error.Message}");
            return false;
        }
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
}

using System.Text;
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>The preferences' file: one flat JSON object, which each copy of the app that runs on it changes only in the
/// keys that it set itself.</summary>
sealed class PreferenceStore
{
    const int LargestFile = 1 << 20;

    readonly string path;

    /// <summary>What this copy set since its last save, which another copy's save may not undo.</summary>
    readonly Dictionary<string, object> changes = [];

    Dictionary<string, object> values;

    /// <summary>The keys that this copy takes in from no other, but only sets itself.</summary>
    readonly HashSet<string> ownKeys = [];

    /// <summary>The file as this copy last read or wrote it, to tell whether another copy has saved since.</summary>
    string? seen;

    bool isCleared;
    bool hasChanged;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            values = Read() ?? [];
        }
        catch (NotOursException error)
        {
            Log.Warning(error.Message);
            values = [];
        }
        catch (Exception error) when (IsDiskFault(error) || IsDamage(error))
        {
            // Even a file that only cannot be opened is set aside, or the next save would write over it.
            Log.Warning($"Could not read the preferences: {error.Message}");
            values = [];
            TryOnDisk("set the preferences aside", SetAside);
        }
    }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // The value that this copy holds may not be the one on the disk, which another copy may have changed.
            hasChanged = true;
            values[key] = changes[key] = value!;
        }
    }

    public void Clear()
    {
        hasChanged = true;
        values.Clear();
        changes.Clear();
        isCleared = true;
    }

    public void KeepOwn(IEnumerable<string> keys) => ownKeys.UnionWith(keys);

    /// <summary>What the file holds under a key now, which another copy may have saved since this one read it, but where
    /// this copy takes in nothing of the file under that key, or cannot read it, what this copy holds.</summary>
    public object? Saved(string key)
    {
        if (!TakesIn(key))
            return this[key];
        try
        {
            return File.Exists(path) ? Parsed(Text()).GetValueOrDefault(key) : this[key];
        }
        catch (Exception error) when (IsDiskFault(error) || IsDamage(error))
        {
            Log.Warning($"Could not read the preferences again: {error.Message}");
            return this[key];
        }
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
        if ((changes.Count > 0 || isCleared) && TryOnDisk("save the preferences", Write))
        {
            changes.Clear();
            isCleared = false;
        }
        hasChanged = false;
    }

    /// <summary>Takes in what another copy has saved since this one last read or wrote the file, under this copy's own
    /// changes that are still to be saved. For when a scene opens.</summary>
    /// <remarks>A file that cannot be read is left for the next save, which holds the lock that setting it aside needs.</remarks>
    public void ReadAgain()
    {
        var known = seen;
        try
        {
            var saved = Read();
            if (seen != known)
                values = Merged(saved);
        }
        catch (Exception error) when (IsDiskFault(error) || IsDamage(error))
        {
            Log.Warning($"Could not read the preferences again: {error.Message}");
        }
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

    /// <summary>Moves the file out of the way of the next save, beside those that earlier ones set aside.</summary>
    void SetAside()
    {
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? path + ".damaged" : $"{path}.damaged.{number}";
            try
            {
                File.Move(path, aside);
                return;
            }
            catch (IOException) when (Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null)
            {
                // Whatever has the name, a link to nothing too, is kept.
            }
        }
    }

    /// <summary>The keys of the file, or null if it is not there.</summary>
    /// <exception cref="NotOursException">No save can have written it.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="FormatException">It is damaged, as are those that raise <see cref="JsonException"/> and
    /// <see cref="InvalidOperationException"/>.</exception>
    Dictionary<string, object>? Read()
    {
        if (!File.Exists(path))
        {
            seen = "";
            return null;
        }

        var text = Text();
        var read = Parsed(text);
        seen = text;
        return read;
    }

    static Dictionary<string, object> Parsed(string text)
    {
        Dictionary<string, object> read = [];
        using var document = JsonDocument.Parse(text);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            read[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }
        return read;
    }

    /// <summary>The file's text, read with the care that a file that anyone may have put there needs.</summary>
    /// <remarks>A save writes at least an empty object. A pipe or a device, whose reading might never end, is left alone;
    /// a file that is only empty is damaged, or it would keep every save from the disk.</remarks>
    string Text()
    {
        var length = TextFile.Length(path);
        if (length == 0 && FileKind.IsDeviceOrPipe(path))
            throw new NotOursException($"'{path}' is left alone, since no save can have written it.");
        if (length == 0)
            throw new FormatException("The file is empty.");
        if (length > LargestFile)
            throw new FormatException("The file is too large to be ours.");
        return TextFile.Read(path, LargestFile);
    }

    /// <summary>Whether this copy takes in what the file holds under a key: not where it keeps the key as its own, has
    /// changed it since its last save, or has cleared every key since.</summary>
    bool TakesIn(string key) => !isCleared && !ownKeys.Contains(key) && !changes.ContainsKey(key);

    /// <summary>What this copy holds once it takes in the file's keys.</summary>
    /// <param name="saved">The file's keys, or null where it is gone, which tells of no other copy's save, since a clear
    /// writes a file: this copy then keeps what it holds.</param>
    Dictionary<string, object> Merged(Dictionary<string, object>? saved)
    {
        if (saved is null)
            return values;
        Dictionary<string, object> merged = new(saved.Where(entry => TakesIn(entry.Key)));
        foreach (var (key, value) in values.Where(entry => !TakesIn(entry.Key)))
            merged[key] = value;
        return merged;
    }

    /// <summary>What the file is to hold: its keys with this copy's changes over them, or where it is gone, every key that
    /// this copy holds.</summary>
    Dictionary<string, object> Written(Dictionary<string, object>? saved)
    {
        if (saved is null)
            return values;
        Dictionary<string, object> written = isCleared ? [] : new(saved);
        foreach (var (key, value) in changes)
            written[key] = value;
        return written;
    }

    /// <summary>Writes this copy's changes over the file as it is now, which another copy may have saved since.</summary>
    /// <remarks>A file that is damaged is set aside, and every key that this copy holds is written in its place. What
    /// another copy saved is taken in even if the write then fails.</remarks>
    void Write()
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);

        // Another copy's save falls wholly before the read or after the write.
        using var held = AtomicFile.Lock(folder);
        Dictionary<string, object>? read;
        try
        {
            read = Read();
        }
        catch (Exception error) when (IsDamage(error))
        {
            Log.Warning($"Could not read the preferences: {error.Message}");
            SetAside();
            read = null;
        }
        var saved = Written(read);
        values = Merged(read);

        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in saved)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        var text = Encoding.UTF8.GetString(bytes.ToArray());
        AtomicFile.Write(path, text);
        seen = text;
    }

    /// <summary>A file in the preferences' place that no save can have written, which is left as it is.</summary>
    sealed class NotOursException(string message) : IOException(message);
}

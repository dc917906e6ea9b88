namespace Vorn;

/// <summary>One folder of stored programs. It finds files only by listing itself, so no name can lead out of it.</summary>
sealed class ProgramFolder(string path)
{
    const string ProgramEnding = ".json";
    const string GeometryEnding = ".draw";

    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    public List<string> Names() =>
        [.. Files(ProgramEnding).Select(NameOf).Distinct().Order(StoredName.Order)];

    /// <inheritdoc cref="Disk.Recover(string)"/>
    public void Recover() => Disk.Current.Recover(path);

    /// <summary>Finishes a replacement of the files of this name that was cut short, if there is one. Call it before reading them.</summary>
    /// <exception cref="IOException">That replacement still cannot be finished.</exception>
    public void Recover(string name)
    {
        // The journal of a drawing's replacement names its program, which alone decides that the drawing is there.
        if (FindProgram(name) is { } program)
            Disk.Current.Recover(path, [program]);
    }

    /// <summary>Keeps every other copy of the app out of the folder until disposed, so that an operation sees and
    /// changes it as a whole, from its first look to its last change.</summary>
    /// <returns>Null if there is no folder, and so nothing in it.</returns>
    public IDisposable? Hold() => Directory.Exists(path) ? AtomicFile.Lock(path) : null;

    /// <summary>Makes the folder if it is not there, and then holds it as <see cref="Hold"/> does.</summary>
    public IDisposable Make()
    {
        Disk.Current.MakeFolder(path);
        return AtomicFile.Lock(path);
    }

    public string? FindProgram(string name) => Find(name, ProgramEnding);

    public string? FindGeometry(string name)
    {
        // Copied-in names can differ in case alone, and one must not take the geometry of the other.
        var program = FindProgram(name);
        var geometry = Find(program is null ? name : NameOf(program), GeometryEnding);
        return geometry is not null && FindProgram(NameOf(geometry)) == program ? geometry : null;
    }

    /// <summary>The file that has this name already, or else a new one.</summary>
    /// <exception cref="ArgumentException">No new file may have the name.</exception>
    public string ProgramToWrite(string name) =>
        FindProgram(name) ?? (StoredName.IsValid(name)
            ? Path.Join(path, StoredName.ForNewFile(name) + ProgramEnding)
            : throw new ArgumentException("A file cannot have that name.", nameof(name)));

    /// <inheritdoc cref="ProgramToWrite"/>
    public string GeometryToWrite(string name) =>
        FindGeometry(name) ?? Path.ChangeExtension(ProgramToWrite(name), GeometryEnding);

    string? Find(string name, string ending)
    {
        var matches = Files(ending).Where(file => StoredName.AreSame(NameOf(file), name)).ToList();
        return matches.Find(file => NameOf(file) == name)
            ?? matches.Find(file => NameOf(file) == StoredName.ForNewFile(name))
            ?? matches.Min(StringComparer.Ordinal);
    }

    IEnumerable<string> Files(string ending) =>
        Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*", new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = 0 })
                .Where(file => file.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
            : [];
}

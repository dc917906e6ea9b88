namespace Vorn;

/// <summary>One folder of stored programs. It finds files only by listing itself, so no name can lead out of it.</summary>
sealed class ProgramFolder(string path)
{
    const string ProgramEnding = ".json";
    const string GeometryEnding = ".draw";

    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    /// <summary>The names of the programs, each as a look at it finds it: a replacement that was cut short is finished
    /// first, as any operation on its name would finish it.</summary>
    public List<string> Names()
    {
        try
        {
            Recover();
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            Log.Warning(error.Message);
        }
        return [.. Files(ProgramEnding).Select(NameOf).Distinct().Order(StoredName.Order)];
    }

    /// <inheritdoc cref="Disk.Recover(string)"/>
    public void Recover() => Disk.Current.Recover(path);

    /// <summary>Keeps every other copy of the app out of the folder until disposed, and first finishes the replacement
    /// that was cut short of the files that an operation on this name reads or writes, if there is one, so that the
    /// operation sees and changes them as one save left them, from its first look to its last change.</summary>
    /// <returns>Null if there is no folder, and so nothing in it.</returns>
    /// <exception cref="IOException">That replacement cannot be finished, and the folder is not held.</exception>
    public IDisposable? Hold(string name) => Directory.Exists(path) ? Held(name, Disk.Current.Recover) : null;

    /// <summary>Holds the folder as <see cref="Hold"/> does, for a delete of the files of this name: a replacement that
    /// has put none of them in place yet is given up rather than finished.</summary>
    /// <inheritdoc cref="Hold" path="/returns"/>
    /// <inheritdoc cref="Hold" path="/exception"/>
    public IDisposable? HoldToDelete(string name) => Directory.Exists(path) ? Held(name, Disk.Current.EndReplacements) : null;

    /// <summary>Makes the folder if it is not there, and then holds it as <see cref="Hold"/> does.</summary>
    /// <inheritdoc cref="Hold" path="/exception"/>
    public IDisposable Make(string name)
    {
        Disk.Current.MakeFolder(path);
        return Held(name, Disk.Current.Recover);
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
            ? NewFile(name, ProgramEnding)
            : throw new ArgumentException("A file cannot have that name.", nameof(name)));

    /// <inheritdoc cref="ProgramToWrite"/>
    public string GeometryToWrite(string name) =>
        FindGeometry(name) ?? Path.ChangeExtension(ProgramToWrite(name), GeometryEnding);

    /// <param name="end">Ends the replacements of the files whose names it is given a test for.</param>
    IDisposable Held(string name, Action<string, Func<string, bool>> end)
    {
        var held = AtomicFile.Lock(path);
        try
        {
            // A first save lists its new files before any is in place, and once they are, the name leads to them rather
            // than to the files of another name that folds the same. So that replacement is finished first, by a delete
            // too, which would otherwise go on to delete the other's.
            if (FindProgram(name) is { } found && NameOf(found) != name && NameOf(found) != StoredName.ForNewFile(name))
                Disk.Current.Recover(path, IsAmong([NewFile(name, ProgramEnding), NewFile(name, GeometryEnding)]));

            // Another name that folds the same, stored apart, is another drawing, with a replacement of its own.
            end(path, IsAmong(FilesFor(name)));
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>The files that an operation on the name reads or writes, as the folder is now.</summary>
    string[] FilesFor(string name)
    {
        var program = FindProgram(name) ?? NewFile(name, ProgramEnding);
        return [program, FindGeometry(name) ?? Path.ChangeExtension(program, GeometryEnding)];
    }

    string NewFile(string name, string ending) => Path.Join(path, StoredName.ForNewFile(name) + ending);

    static Func<string, bool> IsAmong(string[] files)
    {
        var names = files.Select(Path.GetFileName).ToHashSet(StringComparer.Ordinal);
        return names.Contains;
    }

    static bool HasEnding(string file, string ending) => file.EndsWith(ending, StringComparison.OrdinalIgnoreCase);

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
                .Where(file => HasEnding(file, ending))
            : [];
}

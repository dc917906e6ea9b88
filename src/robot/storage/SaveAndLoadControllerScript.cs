namespace Vorn;

/// <summary>The store of the child's programs and drawings. <see cref="StoredName"/> has the rules for their names.</summary>
/// <remarks>
/// Saves and deletes tell how they went by their result. A load of a damaged file throws an error that
/// <see cref="Disk.IsFileFault"/> knows, and changes nothing.
/// </remarks>
public sealed partial class SaveAndLoadControllerScript : AbstractSingletonScript<SaveAndLoadControllerScript>
{
    public const string BASE_PATH = "Base";
    public const string ADVANCED_PATH = "Advanced";
    public const string DRAWING_PATH = "Drawings";

    /// <summary>Carries the name under which the program is now listed.</summary>
    public static event Action<string>? ProgramSaved;
    public static event Action? ProgramLoaded;
    public static event Action? ProgramDeleted;

    static ProgramFolder Base => Folder(BASE_PATH);

    static ProgramFolder Advanced => Folder(ADVANCED_PATH);

    static ProgramFolder Drawings => Folder(DRAWING_PATH);

    public List<string> GetBasePrograms() => Base.Names();

    public List<string> GetAdvancedPrograms() => Advanced.Names();

    public SaveResult SaveBaseProgram(string filename, Action? fileExistsCallback = null) =>
        Save(Base, filename, fileExistsCallback);

    public SaveResult SaveAdvancedProgram(string filename, Action? fileExistsCallback = null) =>
        Save(Advanced, filename, fileExistsCallback);

    public SaveResult OverwriteBaseProgram(string filename) => Overwrite(Base, filename);

    public SaveResult OverwriteAdvancedProgram(string filename) => Overwrite(Advanced, filename);

    public void LoadBaseProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Load(Base, filename, fileDoNotExistsCallback);

    public void LoadAdvancedProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Load(Advanced, filename, fileDoNotExistsCallback);

    /// <returns>False if the file could not be deleted and is still there.</returns>
    public bool DeleteBaseProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Delete(Base, filename, fileDoNotExistsCallback);

    /// <inheritdoc cref="DeleteBaseProgram"/>
    public bool DeleteAdvancedProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Delete(Advanced, filename, fileDoNotExistsCallback);

    protected override void OnWake()
    {
        base.OnWake();

        // A kill can leave a draft behind in any of the folders, and a drawing's replacement pending.
        foreach (var folder in (ProgramFolder[])[Base, Advanced, Drawings])
            TryOnDisk(folder.Recover);
    }

    static ProgramFolder Folder(string name) => new(Path.Join(Device.Info.DataFolder, name));

    static SaveResult Save(ProgramFolder folder, string filename, Action? fileExistsCallback) =>
        Write(folder, filename, isOverwrite: false, SequenceManager.SaveSequence, ProgramSaved, fileExistsCallback);

    static SaveResult Overwrite(ProgramFolder folder, string filename) =>
        Write(folder, filename, isOverwrite: true, SequenceManager.SaveSequence, ProgramSaved);

    /// <summary>Writes a program under a name, over what is there or only if the name is free.</summary>
    /// <remarks>The look for the name and the write are one hold of the folder, so that of two copies of the app that
    /// save under one new name, the second is told that it is taken, as is a save after one that failed halfway.</remarks>
    /// <param name="write">Gets the path of the program file, and writes it with whatever belongs with it.</param>
    static SaveResult Write(
        ProgramFolder folder,
        string filename,
        bool isOverwrite,
        Action<string> write,
        Action<string>? saved,
        Action? fileExistsCallback = null)
    {
        string? file = null;
        var isDone = TryOnDisk(
            () =>
            {
                using var held = folder.Make(filename);
                if (isOverwrite || folder.FindProgram(filename) is null)
                    write(file = folder.ProgramToWrite(filename));
            });
        if (!isDone)
            return SaveResult.Failed;
        if (file is null)
        {
            fileExistsCallback?.Invoke();
            return SaveResult.Exists;
        }
        saved?.Invoke(ProgramFolder.NameOf(file));
        return SaveResult.Saved;
    }

    static void Load(ProgramFolder folder, string filename, Action? fileDoNotExistsCallback)
    {
        if (!Read(folder, filename, folder.FindProgram, SequenceManager.LoadSequence))
        {
            fileDoNotExistsCallback?.Invoke();
            return;
        }
        ProgramLoaded?.Invoke();
    }

    /// <summary>Finds a file of a name and reads it in one hold of the folder.</summary>
    /// <returns>False if the folder or the file is not there.</returns>
    static bool Read(ProgramFolder folder, string filename, Func<string, string?> find, Action<string> read)
    {
        using var held = folder.Hold(filename);
        if (held is null || find(filename) is not { } file)
            return false;
        read(file);
        return true;
    }

    static bool Delete(ProgramFolder folder, string filename, Action? fileDoNotExistsCallback)
    {
        string? file = null;
        var isDone = TryOnDisk(
            () =>
            {
                using var held = folder.HoldToDelete(filename);
                if (held is not null && (file = folder.FindProgram(filename)) is not null)
                    Disk.Current.Delete(file);
            });
        if (!isDone)
            return false;
        (file is null ? fileDoNotExistsCallback : ProgramDeleted)?.Invoke();
        return true;
    }

    static bool TryOnDisk(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            Log.Warning(error.Message);
            return false;
        }
    }
}

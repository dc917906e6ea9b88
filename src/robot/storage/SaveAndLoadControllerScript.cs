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
        IsTaken(Base, filename, fileExistsCallback) ? SaveResult.Exists : Overwrite(Base, filename);

    public SaveResult SaveAdvancedProgram(string filename, Action? fileExistsCallback = null) =>
        IsTaken(Advanced, filename, fileExistsCallback) ? SaveResult.Exists : Overwrite(Advanced, filename);

    public SaveResult OverwriteBaseProgram(string filename) => Overwrite(Base, filename);

    public SaveResult OverwriteAdvancedProgram(string filename) => Overwrite(Advanced, filename);

    public void LoadBaseProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Load(Base, filename, fileDoNotExistsCallback);

    public void LoadAdvancedProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Load(Advanced, filename, fileDoNotExistsCallback);

    /// <returns>False if the file could not be deleted and is still there.</returns>
    public bool DeleteBaseProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Delete(Base.FindProgram(filename), ProgramDeleted, fileDoNotExistsCallback);

    /// <inheritdoc cref="DeleteBaseProgram"/>
    public bool DeleteAdvancedProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Delete(Advanced.FindProgram(filename), ProgramDeleted, fileDoNotExistsCallback);

    static ProgramFolder Folder(string name) => new(Path.Join(Device.Info.DataFolder, name));

    static bool IsTaken(ProgramFolder folder, string filename, Action? fileExistsCallback)
    {
        if (folder.FindProgram(filename) is null)
            return false;
        fileExistsCallback?.Invoke();
        return true;
    }

    static SaveResult Overwrite(ProgramFolder folder, string filename) =>
        Write(folder, filename, SequenceManager.SaveSequence, ProgramSaved);

    /// <param name="write">Gets the path of the program file.</param>
    static SaveResult Write(ProgramFolder folder, string filename, Action<string> write, Action<string>? saved)
    {
        var file = "";
        if (!TryOnDisk(() => write(file = folder.ProgramToWrite(filename))))
            return SaveResult.Failed;
        saved?.Invoke(ProgramFolder.NameOf(file));
        return SaveResult.Saved;
    }

    static void Load(ProgramFolder folder, string filename, Action? fileDoNotExistsCallback)
    {
        if (folder.FindProgram(filename) is not { } file)
        {
            fileDoNotExistsCallback?.Invoke();
            return;
        }
        SequenceManager.LoadSequence(file);
        ProgramLoaded?.Invoke();
    }

    static bool Delete(string? file, Action? deleted, Action? missing)
    {
        if (file is not null && !TryOnDisk(() => Disk.Current.Delete(file)))
            return false;
        (file is null ? missing : deleted)?.Invoke();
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

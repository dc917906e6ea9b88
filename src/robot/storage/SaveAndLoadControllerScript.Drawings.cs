using static Vorn.SequenceManagement.DrawUtils;

namespace Vorn;

// A drawing is two files of one name: its program, and the geometry that shows it on the board.
public sealed partial class SaveAndLoadControllerScript
{
    public static event Action<string>? DrawSaved;
    public static event Action? DrawLoaded;
    public static event Action? DrawDeleted;

    public List<string> GetDrawings() => Drawings.Names();

    /// <summary>Stores the program together with its geometry, unless the name is taken.</summary>
    public SaveResult SaveDrawing(
        string filename, Vector3 startingPoint, IEnumerable<DrawPoint> drawPoints, Action? fileExistsCallback = null) =>
        WriteDrawing(filename, isOverwrite: false, startingPoint, drawPoints, fileExistsCallback);

    /// <summary>Stores the program together with its geometry. Neither file is replaced until both are written.</summary>
    public SaveResult OverwriteDrawing(string filename, Vector3 startingPoint, IEnumerable<DrawPoint> drawPoints) =>
        WriteDrawing(filename, isOverwrite: true, startingPoint, drawPoints);

    /// <summary>Loads a drawing's program and geometry, both or neither. A missing file throws like a damaged one.</summary>
    /// <param name="belongTogether">Judges the program's main list against the geometry.</param>
    public void LoadDrawing(string filename, Func<IReadOnlyList<Command>, Draw, bool> belongTogether)
    {
        Draw drawing;

        // Either file alone is replaced whole by a rename, but a save by another copy of the app could fall between them.
        using (var held = Drawings.Hold(filename))
        {
            if (held is null || Drawings.FindProgram(filename) is not { } program || Drawings.FindGeometry(filename) is not { } geometry)
                throw new FileNotFoundException($"The drawing '{filename}' lacks a file.");
            drawing = DrawManager.Read(geometry);
            if (!belongTogether(SequenceManager.ReadMainList(program), drawing))
                throw new IOException($"The two files of the drawing '{filename}' disagree.");
            SequenceManager.LoadSequence(program);
        }

        DrawManager.Hold(drawing);
        ProgramLoaded?.Invoke();
        DrawLoaded?.Invoke();
    }

    public SaveResult SaveDrawingProgram(string filename, Action? fileExistsCallback = null) =>
        Save(Drawings, filename, fileExistsCallback);

    public SaveResult OverwriteDrawingProgram(string filename) => Overwrite(Drawings, filename);

    public SaveResult SaveDrawPoints(Vector3 startingPoint, IEnumerable<DrawPoint> drawPoints, string filename) => Write(
        Drawings,
        filename,
        isOverwrite: true,
        _ => DrawManager.SaveDraw(startingPoint, drawPoints, Drawings.GeometryToWrite(filename)),
        DrawSaved);

    public void LoadDrawingProgram(string filename, Action? fileDoNotExistsCallback = null) =>
        Load(Drawings, filename, fileDoNotExistsCallback);

    public void LoadDrawPoints(string filename, Action? fileDoNotExistsCallback = null)
    {
        if (!Read(Drawings, filename, Drawings.FindGeometry, DrawManager.LoadDrawFromFile))
        {
            fileDoNotExistsCallback?.Invoke();
            return;
        }
        DrawLoaded?.Invoke();
    }

    /// <summary>A drawing's expanded program, or null if it is missing. The model is left alone.</summary>
    public List<Command>? LoadMiniatureDraw(string filename, Action? fileDoNotExistsCallback = null)
    {
        List<Command>? commands = null;
        if (!Read(Drawings, filename, Drawings.FindProgram, file => commands = SequenceManager.LoadExternalSequence(file)))
            fileDoNotExistsCallback?.Invoke();
        return commands;
    }

    /// <summary>Every stored drawing by name, in order. Its program is read when asked for, and empty if damaged.</summary>
    public Dictionary<string, Lazy<List<Command>>> LoadMiniatures() =>
        GetDrawings().ToDictionary(name => name, name => new Lazy<List<Command>>(() => MiniatureOrNothing(name)));

    /// <summary>Deletes a drawing's program, which alone lists it, and then its geometry, in one hold of the folder, so
    /// that a save by another copy of the app falls before both or after both.</summary>
    /// <remarks>A save of the drawing that was cut short is ended before either is looked for, since it may yet put the
    /// program in place. Whatever the program's delete gave, short of a failure, the geometry goes after its event or
    /// callback.</remarks>
    /// <returns>False if the drawing could not be deleted and is still listed, with its geometry.</returns>
    public bool DeleteDrawingProgram(string filename, Action? fileDoNotExistsCallback = null) => TryOnDisk(
        () =>
        {
            using var held = Drawings.HoldToDelete(filename);
            var geometry = held is null ? null : Drawings.FindGeometry(filename);
            if (held is not null && Drawings.FindProgram(filename) is { } program)
            {
                Disk.Current.Delete(program);
                ProgramDeleted?.Invoke();
            }
            else
            {
                fileDoNotExistsCallback?.Invoke();
            }
            if (geometry is not null && TryOnDisk(() => Disk.Current.Delete(geometry)))
                DrawDeleted?.Invoke();
        });

    static SaveResult WriteDrawing(
        string filename,
        bool isOverwrite,
        Vector3 startingPoint,
        IEnumerable<DrawPoint> drawPoints,
        Action? fileExistsCallback = null)
    {
        var geometry = new Draw(startingPoint, drawPoints).ToJson();
        return Write(
            Drawings,
            filename,
            isOverwrite,
            file => Disk.Current.Write((Drawings.GeometryToWrite(filename), geometry), (file, SequenceManager.ToJson())),
            ProgramSaved + DrawSaved,
            fileExistsCallback);
    }

    List<Command> MiniatureOrNothing(string filename)
    {
        List<Command> commands = [];
        TryOnDisk(() => commands = LoadMiniatureDraw(filename) ?? []);
        return commands;
    }
}

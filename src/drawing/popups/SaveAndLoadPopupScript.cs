namespace Vorn.FreeDrawing;

/// <summary>The grid of stored drawings. For saving, the tile for a new name takes its first cell.</summary>
public sealed class SaveAndLoadPopupScript(ListPopupParts parts, SavePopupElementScript saveElement)
    : DrawingGridPopup<LoadPopupElementScript>(parts, (plate, caption, picture) => new(plate, caption, picture), FirstRigDepth)
{
    const float FirstRigDepth = -22;

    static readonly Art savePopupImage = Art.Load("icons/save");
    static readonly Art loadPoupImage = Art.Load("icons/drawings");

    readonly Sprite myImage = parts.Badge;

    /// <summary>Has every tile drop its chosen look.</summary>
    public static event Action? Deselect;

    protected override int LeadingCells => saveElement.GameObject.ActiveSelf ? 1 : 0;

    /// <param name="drawings">The drawings to show, or null to keep the tiles.</param>
    /// <param name="alternativeMessage">Unless it is empty, it takes the place of a grid without drawings.</param>
    public void OpenSaveAndLoadPopup(
        IReadOnlyDictionary<string, Lazy<List<Command>>>? drawings, bool isSave, string alternativeMessage)
    {
        myImage.Art = isSave ? savePopupImage : loadPoupImage;
        saveElement.GameObject.SetActive(isSave);
        ResetSaveElement();
        if (drawings is null)
            MovePopupElements(0);
        else
            LoadDrawPopup(drawings);

        if (Elements.Count == 0 && alternativeMessage.Length > 0)
            WriteText(alternativeMessage, Mood.Calm);
        Open();
    }

    public void CloseDrawPopup(float time)
    {
        Close(time);
        Deselect?.Invoke();
    }

    /// <summary>Shows the present program on the tile of a file that has just been written, or on a new one.</summary>
    public void SaveSequence(string fileName)
    {
        var commands = SequenceManager.GetExpandedCommandList();
        if (Elements.FirstOrDefault(tile => tile.FileName == fileName) is { } existing)
            existing.DrawMiniature(commands, cmConversion);
        else
            InsertNewElement(fileName, commands);
    }

    /// <summary>Shows the grid with nothing chosen or typed in it.</summary>
    public void ResetSaveElement()
    {
        ShowEntries();
        saveElement.SetText(Texts.Get(TextKeys.SAVE_NEW));
        saveElement.SetDefault();
        Deselect?.Invoke();
    }

    void InsertNewElement(string name, List<Command> commands)
    {
        var index = Elements.Count(tile => StoredName.Order.Compare(tile.FileName, name) <= 0);
        AddElementToPopup(index, name, commands);
    }
}

using System.Globalization;

namespace Vorn;

/// <summary>A list popup that holds a grid of stored drawings. Its tiles last for the whole visit of the scene.</summary>
/// <param name="elementPrefab">Makes the component of one tile out of its plate, caption and picture.</param>
/// <param name="drawCameraStartinZ">The depth of the first miniature's rig. Each further one stands a unit nearer.</param>
public abstract class DrawingGridPopup<T>(
    ListPopupParts parts, Func<Sprite, Label, Image, T> elementPrefab, float drawCameraStartinZ)
    : ListPopup(parts) where T : DrawingTile<T>
{
    /// <summary>The world units that a centimetre takes in a miniature.</summary>
    protected const float cmConversion = 0.2f;

    readonly List<T> elements = [];
    readonly GameObject miniatureParent = new GameObject("Miniatures").With(new OffScreen());

    protected IReadOnlyList<T> Elements => elements;

    /// <summary>The cells at the beginning of the grid that are taken by something else than a drawing.</summary>
    protected virtual int LeadingCells => 0;

    /// <summary>Removes the tile of a file. If it was the last one, a text that is not empty takes the grid's place.</summary>
    public void RemoveElement(string filename, string alternativeText)
    {
        if (elements.FindIndex(tile => tile.FileName == filename) is >= 0 and var index)
        {
            elements[index].DestroyElement();
            elements.RemoveAt(index);
            MovePopupElements(index);
        }

        if (elements.Count == 0 && alternativeText.Length > 0)
            WriteText(alternativeText, Mood.Calm);
    }

    /// <summary>Replaces all tiles by those of the given drawings, in their order.</summary>
    protected void LoadDrawPopup(IReadOnlyDictionary<string, Lazy<List<Command>>> draws)
    {
        elements.ForEach(tile => tile.DestroyElement());
        elements.Clear();
        foreach (var (name, commands) in draws)
            elements.Add(CreateTile(name, commands));
        MovePopupElements(0);
    }

    protected void AddElementToPopup(int index, string name, List<Command> commands)
    {
        elements.Insert(index, CreateTile(name, new(commands)));
        MovePopupElements(index);
    }

    /// <summary>Puts the tiles from an index on into their cells, and fits the grid's height to them.</summary>
    protected void MovePopupElements(int from)
    {
        for (var i = from; i < elements.Count; i++)
        {
            elements[i].GameObject.Rect.AnchoredPosition = ListCards.Grid.PositionOf(LeadingCells + i);
            elements[i].ResetMiniatureIndex(drawCameraStartinZ, i);
        }
        ContentHeight = ListCards.Grid.HeightFor(LeadingCells + elements.Count);
    }

    protected override void OnWake() => Scenes.Add(miniatureParent);

    protected override void OnEnable() => miniatureParent.SetActive(true);

    protected override void OnDisable() => miniatureParent.SetActive(false);

    // One miniature a frame, and only for tiles in view: a grid of hundreds opens as fast as a small one.
    protected override void OnUpdate()
    {
        var top = Content.Rect.AnchoredPosition.Y;
        var first = Math.Max(0, ListCards.Grid.FirstCellAt(top) - LeadingCells);
        var end = Math.Min(elements.Count, ListCards.Grid.EndCellAt(top + myScrollRect.GameObject.Rect.Size.Y) - LeadingCells);
        for (var i = first; i < end; i++)
        {
            if (elements[i].HasMiniature)
                continue;

            elements[i].CreateMiniature(drawCameraStartinZ, i, miniatureParent, cmConversion);
            return;
        }
    }

    T CreateTile(string name, Lazy<List<Command>> commands)
    {
        // Not named after the drawing: controllers go by objects' names, and a child may well call a drawing "Play".
        var number = elements.Count.ToString(CultureInfo.InvariantCulture);
        var created = ListEntries.Tile(number, out var plate, out var caption, out var picture).Holdable();
        picture.Alpha = 0;

        var tile = created.Add(elementPrefab(plate, caption, picture));
        tile.SetText(name);
        tile.Commands = commands;
        Content.Add(created);
        return tile;
    }
}

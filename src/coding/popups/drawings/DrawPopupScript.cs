namespace Vorn.Coding;

/// <summary>The picker from which a stored drawing is loaded as the program.</summary>
public sealed class DrawPopupScript(ListPopupParts parts)
    : DrawingGridPopup<DrawPopupElementScript>(parts, (plate, caption, picture) => new(plate, caption, picture), FirstRigDepth)
{
    const float FirstRigDepth = -21;

    /// <param name="draws">The drawings to show, or null to keep the tiles of the last opening.</param>
    public void OpenDrawPopup(
        IReadOnlyDictionary<string, Lazy<List<Command>>>? draws, bool showAlternativeText, string alternativeText)
    {
        ShowEntries();
        if (draws is not null)
            LoadDrawPopup(draws);
        if (showAlternativeText && Elements.Count == 0)
            WriteText(alternativeText, Mood.Calm);
        Open();
    }

    public void CloseDrawPopup(float time) => Close(time);
}

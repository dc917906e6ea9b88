/*
 * Rebuilds a column of name rows whenever it is opened or reloaded. ContentHeight is the running
 * cursor: AddElementToPopup hangs a row under it and then grows it, and RemoveRows sets it back to
 * the height without rows. ReloadElements therefore clears first and appends afterwards, in the
 * order of the names given.
 */
using System.Globalization;

namespace Vorn.Coding;

/// <summary>A column of stored programs: the load list or, topped by the entry for a new name, the save list.</summary>
public sealed class SaveAndLoadPopupScript(ListPopupParts parts, PopupSaveElementScript? saveNewElement = null) : ListPopup(parts)
{
    const float elementHeight = ListEntries.RowPitch;

    readonly List<PopupTextElementScript> elements = [];

    /// <summary>The height of the list without rows.</summary>
    readonly float defaultSize = saveNewElement is null ? 0 : elementHeight;

    public void OpenSaveAndLoadPanel(List<string> elementNames, bool isSave, bool showAlternativeText, string alternativeText)
    {
        ReloadElements(elementNames, isSave, showAlternativeText, alternativeText);
        Open();
    }

    public void CloseSaveAndLoadPanel(float time)
    {
        RemoveRows();
        Close(time);
    }

    public void ReloadElements(List<string> elementNames, bool isSave, bool showAlternativeText, string alternativeText)
    {
        RemoveRows();
        ShowEntries();
        if (isSave && saveNewElement is not null)
        {
            saveNewElement.SetText(Texts.Get(TextKeys.SAVE_NEW));
            saveNewElement.SetDefault();
        }

        elementNames.ForEach(AddElementToPopup);
        // The alternative text appears only if no row was added, even though the save list may
        // still show its entry for a new name.
        if (elements.Count == 0 && showAlternativeText)
            WriteText(alternativeText, Mood.Calm);
    }

    public override void ShowLoadingText(string message)
    {
        // Takes the old rows away first, so that the message does not share the list with them.
        RemoveRows();
        base.ShowLoadingText(message);
    }

    void AddElementToPopup(string elementContent)
    {
        var created = ListEntries.Row(elements.Count.ToString(CultureInfo.InvariantCulture), out var plate, out var caption);
        var row = created.Add(new PopupTextElementScript(plate, caption));
        row.SetText(elementContent);

        // Rows hang by their centre, hence the half height. In the load list the first centre lies
        // half a row below the top; under the save entry it lies one and a half rows below.
        Content.Add(created.Holdable().At(0, -ContentHeight - elementHeight / 2));
        ContentHeight += elementHeight;
        elements.Add(row);
    }

    void RemoveRows()
    {
        elements.ForEach(row => row.GameObject.Destroy());
        elements.Clear();
        ContentHeight = defaultSize;
        myScrollRect.NormalizedPosition = 1;
    }
}

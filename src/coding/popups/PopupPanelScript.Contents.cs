/*
 * Passes new entries, messages and loading texts on to the list popups. Nothing here opens or
 * closes a popup, touches the dim layer or raises an event; that is left to the open and close
 * methods. Messages for the load, drawings and shape popups carry the sorry mood, while the save
 * popup's caller chooses one.
 */
namespace Vorn.Coding;

// What an open list shows.
public sealed partial class PopupPanelScript
{
    public void ReloadSavePopup(List<string> elements) =>
        savePopup.ReloadElements(elements, isSave: true, showAlternativeText: false, "");

    public void ReloadLoadPopup(List<string> elements, string alternativeText) =>
        loadPopup.ReloadElements(elements, isSave: false, showAlternativeText: true, alternativeText);

    public void WriteMessageInSavePanel(string message, Mood mood)
    {
        // The list is reloaded with no entries first, so that the message does not share it with
        // old ones.
        ReloadSavePopup([]);
        savePopup.WriteText(message, mood);
    }

    /// <summary>
    /// Takes out a single drawing by its name, whereas the save and load lists are reloaded whole.
    /// </summary>
    public void RemoveElement(string fileName, string alternativeText = "") => drawPopup.RemoveElement(fileName, alternativeText);

    public void ShowLoadPoupLoadingText(string message) => loadPopup.ShowLoadingText(message);

    public void StopLoadPopupLoadingText() => loadPopup.StopLoadingText();

    public void WriteMessageInLoadingPanel(string message) => loadPopup.WriteText(message, Mood.Sorry);

    public void ShowDrawPoupLoadingText(string message) => drawPopup.ShowLoadingText(message);

    public void StopDrawPopupLoadingText() => drawPopup.StopLoadingText();

    public void WriteMessageInDrawPanel(string message) => drawPopup.WriteText(message, Mood.Sorry);

    public void ShowShapePoupLoadingText(string message) => shapePopup.ShowLoadingText(message);

    public void StopShapePopupLoadingText() => shapePopup.StopLoadingText();

    public void WriteMessageInShapePanel(string message) => shapePopup.WriteText(message, Mood.Sorry);
}

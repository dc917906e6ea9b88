/*
 * Connects the controller to the popups and the store, and keeps track of which list is open.
 * Opening a list sets IsSaveMode or IsLoadMode, and those flags decide what a tap on a program's
 * name does. A held name leads to a question and then a deletion, after which the open list is
 * shown again. Closing a popup resets its flag.
 */
namespace Vorn.Coding;

// The lists of stored programs, drawings and shapes: opening them, and deleting from them.
public sealed partial class GameControllerScript
{
    /// <summary>The names in the open save list or load list.</summary>
    List<string> filenames = [];

    /// <summary>Listed once for each visit of the scene, since the picker keeps its tiles.</summary>
    Dictionary<string, Lazy<List<Command>>>? drawings;

    static PopupPanelScript Hub => PopupPanelScript.Instance;

    static SaveAndLoadControllerScript Store => SaveAndLoadControllerScript.Instance;

    /// <summary>
    /// These events are static, so each subscription needs its counterpart in StopListeningToStore.
    /// One left behind would keep a disabled controller reacting to popups.
    /// </summary>
    void ListenToStore()
    {
        PopupPanelScript.SavePopupClosed += OnSavePopupClosed;
        PopupPanelScript.LoadPopupClosed += OnLoadPopupClosed;
        PopupPanelScript.DrawingsPopupClosed += OnDrawPopupClosed;
        PopupPanelScript.ShapePopupClosed += OnShapePopupClosed;
        // A newly typed name takes the same path as a tap on a listed one, so both reach
        // SaveProgram while the save list is open.
        PopupSaveElementScript.SuccessSubmit += OnPopupTextElementClicked;
        PopupTextElementScript.PopupElementClicked += OnPopupTextElementClicked;
        PopupTextElementScript.PopupElementHeld += OnPopupTextElementHeld;
        DrawPopupElementScript.PopupElementClicked += OnDrawPopupElementClicked;
        DrawPopupElementScript.PopupElementHeld += OnDrawPopupElementHeld;
        ShapePopupElementScript.PopupElementClicked += OnShapePopupElementClicked;
        SaveAndLoadControllerScript.ProgramSaved += OnProgramSaved;
        SaveAndLoadControllerScript.ProgramLoaded += OnProgramLoaded;
    }

    void StopListeningToStore()
    {
        PopupPanelScript.SavePopupClosed -= OnSavePopupClosed;
        PopupPanelScript.LoadPopupClosed -= OnLoadPopupClosed;
        PopupPanelScript.DrawingsPopupClosed -= OnDrawPopupClosed;
        PopupPanelScript.ShapePopupClosed -= OnShapePopupClosed;
        PopupSaveElementScript.SuccessSubmit -= OnPopupTextElementClicked;
        PopupTextElementScript.PopupElementClicked -= OnPopupTextElementClicked;
        PopupTextElementScript.PopupElementHeld -= OnPopupTextElementHeld;
        DrawPopupElementScript.PopupElementClicked -= OnDrawPopupElementClicked;
        DrawPopupElementScript.PopupElementHeld -= OnDrawPopupElementHeld;
        ShapePopupElementScript.PopupElementClicked -= OnShapePopupElementClicked;
        SaveAndLoadControllerScript.ProgramSaved -= OnProgramSaved;
        SaveAndLoadControllerScript.ProgramLoaded -= OnProgramLoaded;
    }

    List<string> GetProgramFilenames() => IsAdvanced ? Store.GetAdvancedPrograms() : Store.GetBasePrograms();

    void OnSaveClick()
    {
        // The field and the popup receive the same list object, which DeleteProgram later shortens
        // and passes on again.
        Hub.OpenSavePopup(filenames = GetProgramFilenames());
        IsSaveMode = true;
    }

    void OnLoadClick()
    {
        Hub.OpenLoadPopup(filenames = GetProgramFilenames(), Texts.Get(TextKeys.EMPTY_LIST_MESSAGE));
        IsLoadMode = true;
    }

    void OnDrawClick()
    {
        Say(BluetoothControllerScript.SAY_WHAT_TO_DRAW);
        LoadDrawings();
    }

    void OnShapeClick()
    {
        Say(BluetoothControllerScript.SAY_WHAT_TO_DRAW);
        Hub.OpenShapePopup();
        IsLoadMode = true;
    }

    /// <summary>
    /// The first call in a visit reads the drawings and hands them to the picker. Later calls hand
    /// over null, which means there is nothing new to add to the tiles it already has.
    /// </summary>
    void LoadDrawings()
    {
        var newlyListed = drawings is null ? drawings = Store.LoadMiniatures() : null;
        Hub.OpenDrawPopup(newlyListed, Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE_IN_CODING_AREA));
        IsLoadMode = true;
    }

    void OnSavePopupClosed()
    {
        IsSaveMode = false;
        // Assigns a new list instead of clearing the old one, which was handed to the popup.
        filenames = [];
        // After a failed save a reload of the list may still be waiting, and it must not run once
        // the popup has closed.
        saveRetryRoutine?.Stop();
    }

    void OnLoadPopupClosed()
    {
        IsLoadMode = false;
        filenames = [];
    }

    /// <summary>
    /// The drawings are kept, unlike the filenames, so that the next opening does not list them
    /// again.
    /// </summary>
    void OnDrawPopupClosed() => IsLoadMode = false;

    void OnShapePopupClosed() => IsLoadMode = false;

    /// <summary>
    /// The same tiles serve both lists, so the mode tells saving from loading. With neither list
    /// open the tap is ignored.
    /// </summary>
    void OnPopupTextElementClicked(string name)
    {
        if (IsSaveMode)
            SaveProgram(name);
        else if (IsLoadMode)
            LoadProgram(name, ProgramType.PROGRAM);
    }

    void OnDrawPopupElementClicked(string name) => LoadProgram(name, ProgramType.DRAW);

    void OnShapePopupElementClicked(string code) => LoadProgram(code, ProgramType.SHAPE);

    /// <summary>
    /// Holding means deletion in the save list and the load list alike. Nothing is deleted until
    /// the question is answered with yes.
    /// </summary>
    void OnPopupTextElementHeld(string name) =>
        Hub.AskAbout(StoredName.Caption(name), TextKeys.DELETE_WARNING, () => DeleteProgram(name));

    void OnDrawPopupElementHeld(string name) =>
        Hub.AskAbout(StoredName.Caption(name), TextKeys.DELETE_WARNING, () => DeleteDrawing(name));

    void DeleteProgram(string name)
    {
        // If the store reports that nothing was deleted, the name stays in the list.
        if (!(IsAdvanced ? Store.DeleteAdvancedProgram(name) : Store.DeleteBaseProgram(name)))
            return;

        filenames.Remove(name);
        // Shows the shortened list in whichever popup is open. If neither is, there is nothing to
        // refresh.
        if (IsSaveMode)
            Hub.ReloadSavePopup(filenames);
        else if (IsLoadMode)
            Hub.ReloadLoadPopup(filenames, Texts.Get(TextKeys.EMPTY_LIST_MESSAGE));
    }

    /// <summary>
    /// Takes the single tile out of the picker instead of reloading it, since the drawings are
    /// handed over only once per visit. The text is passed along for a picker left empty.
    /// </summary>
    static void DeleteDrawing(string name)
    {
        if (Store.DeleteDrawingProgram(name))
            Hub.RemoveElement(name, Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE));
    }
}

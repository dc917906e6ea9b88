/*
 * Opens the popup in one of two modes and acts on the name that comes back from it. OpenForSaving
 * and OpenForLoading each raise a mode flag, OnElementChosen reads the flags to save at once or to
 * ask before loading, and OnPopupClosed lowers both. Holding a tile leads to a deletion after a
 * question. ListenToStore and StopListeningToStore must list the same handlers, since OnEnable and
 * OnDisable call them in turn.
 */
namespace Vorn.FreeDrawing;

// The popup of stored drawings: opening it, choosing in it, and deleting from it.
public sealed partial class GameControllerScript
{
    bool HasMiniaturesBeenOpenened;

    public bool IsSaveMode { get; private set; }

    public bool IsLoadMode { get; private set; }

    static SaveAndLoadControllerScript Store => SaveAndLoadControllerScript.Instance;

    void ListenToStore()
    {
        PopupPanelScript.SavePopupClosed += OnPopupClosed;
        PopupPanelScript.LoadPopupClosed += OnPopupClosed;
        LoadPopupElementScript.PopupElementClicked += OnElementChosen;
        LoadPopupElementScript.PopupElementHeld += AskToDelete;
        SavePopupElementScript.SuccessSubmit += OnElementChosen;
        SaveAndLoadControllerScript.ProgramSaved += OnProgramSaved;
        SaveAndLoadControllerScript.ProgramLoaded += OnProgramLoaded;
    }

    void StopListeningToStore()
    {
        PopupPanelScript.SavePopupClosed -= OnPopupClosed;
        PopupPanelScript.LoadPopupClosed -= OnPopupClosed;
        LoadPopupElementScript.PopupElementClicked -= OnElementChosen;
        LoadPopupElementScript.PopupElementHeld -= AskToDelete;
        SavePopupElementScript.SuccessSubmit -= OnElementChosen;
        SaveAndLoadControllerScript.ProgramSaved -= OnProgramSaved;
        SaveAndLoadControllerScript.ProgramLoaded -= OnProgramLoaded;
    }

    void OpenForSaving()
    {
        Hub.OpenSavePopup(ListOnce());
        IsSaveMode = true;
    }

    void OpenForLoading()
    {
        btCtrl?.SendRealTimeSay(BluetoothControllerScript.SAY_WHAT_TO_DRAW);
        Hub.OpenLoadPopup(ListOnce(), Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE));
        IsLoadMode = true;
    }

    /// <summary>Null after the first time, since the popup keeps its tiles.</summary>
    Dictionary<string, Lazy<List<Command>>>? ListOnce()
    {
        if (HasMiniaturesBeenOpenened)
            return null;
        // One flag serves both popups: if the save popup opened first, the load popup gets null
        // too.
        HasMiniaturesBeenOpenened = true;
        return Store.LoadMiniatures();
    }

    void OnPopupClosed()
    {
        // With both flags down, a name that still arrives does nothing in OnElementChosen.
        IsSaveMode = IsLoadMode = false;
        saveRetryRoutine?.Stop();
    }

    void OnElementChosen(string name)
    {
        if (IsSaveMode)
            Save(name);
        else if (IsLoadMode)
            Hub.AskAbout(StoredName.Caption(name), TextKeys.LOAD_MESSAGE, () => Load(name));
    }

    void AskToDelete(string name) =>
        Hub.AskAbout(StoredName.Caption(name), TextKeys.DELETE_WARNING, () =>
        {
            // The tile goes only once the store reports the drawing deleted, so a refusal leaves
            // it on show.
            if (Store.DeleteDrawingProgram(name))
                Hub.RemoveElement(name, IsLoadMode ? Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE) : "");
        });
}

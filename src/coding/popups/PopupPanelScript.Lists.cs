/*
 * Opens and closes the save, load, drawings and shape popups. Each open method gives OpenList an
 * action that fills its list and raises the opened event, together with its own close method, and
 * the shared dimmer gets both. The close methods go through CloseList in the same way. Only the
 * save popup behaves differently in the tutorial, where it is lifted, loses its close button and
 * leaves the dim layer alone.
 */
namespace Vorn.Coding;

// The four list popups. They share a dim layer of their own, and each closed event goes out as its fade begins.
public sealed partial class PopupPanelScript
{
    /// <summary>
    /// Each list has its own routine, so that opening or closing one does not restart another's.
    /// </summary>
    Routine? savePoupRoutine;
    Routine? loadPoupRoutine;
    Routine? drawPopupRoutine;
    Routine? shapePopupRoutine;

    public static event Action? SavePopupOpen;
    public static event Action? SavePopupClosed;
    public static event Action? LoadPopupOpen;
    public static event Action? LoadPopupClosed;
    public static event Action? DrawingsPopupOpen;
    public static event Action? DrawingsPopupClosed;
    public static event Action? ShapePopupOpen;
    public static event Action? ShapePopupClosed;

    public required Dimmer saveFader { private get; init; }
    public required SaveAndLoadPopupScript savePopup { get; init; }
    public required SaveAndLoadPopupScript loadPopup { get; init; }
    public required DrawPopupScript drawPopup { get; init; }
    public required ShapePopupScript shapePopup { get; init; }

    /// <summary>In the tutorial the list lies above the dark layer, and only saving closes it.</summary>
    public void OpenSavePopup(List<string> elements)
    {
        if (IsDoingTutorial)
            saveListLift = TutorialPanelScript.Instance.Raise(savePopup.GameObject);
        // Set on every opening, so that the button hidden in a tutorial is back the next time.
        savePopup.CloseButton.GameObject.SetActive(!IsDoingTutorial);

        OpenList(ref savePoupRoutine, savePopup, CloseSavePopup, ShouldSavePanelDarkenOrEnlight(), () =>
        {
            savePopup.OpenSaveAndLoadPanel(elements, isSave: true, showAlternativeText: false, "");
            SavePopupOpen?.Invoke();
        });
    }

    /// <summary>
    /// Asks the same question as the opening, so that a background left undimmed in the tutorial is
    /// not lightened either.
    /// </summary>
    public void CloseSavePopup() => CloseList(ref savePoupRoutine, ShouldSavePanelDarkenOrEnlight(), () =>
    {
        savePopup.CloseSaveAndLoadPanel(ClosingTime);
        SavePopupClosed?.Invoke();
        // The list stays lifted until its closing time has passed, so that it does not drop under
        // the tutorial's layer while still in sight. The delegate is bound to the present lift, so
        // clearing the field below does not disturb the delayed call.
        if (saveListLift is not null)
            After(ClosingTime, saveListLift.PutBack);
        saveListLift = null;
    });

    public void OpenLoadPopup(List<string> elements, string alternativeText) =>
        OpenList(ref loadPoupRoutine, loadPopup, CloseLoadPopup, darken: true, () =>
        {
            loadPopup.OpenSaveAndLoadPanel(elements, isSave: false, showAlternativeText: true, alternativeText);
            LoadPopupOpen?.Invoke();
        });

    public void CloseLoadPopup() => CloseList(ref loadPoupRoutine, lighten: true, () =>
    {
        loadPopup.CloseSaveAndLoadPanel(ClosingTime);
        LoadPopupClosed?.Invoke();
    });

    /// <param name="elements">The drawings to show, or null to keep the tiles of the last opening.</param>
    public void OpenDrawPopup(IReadOnlyDictionary<string, Lazy<List<Command>>>? elements, string alternativeText) =>
        OpenList(ref drawPopupRoutine, drawPopup, CloseDrawPopup, darken: true, () =>
        {
            drawPopup.OpenDrawPopup(elements, showAlternativeText: true, alternativeText);
            DrawingsPopupOpen?.Invoke();
        });

    public void CloseDrawPopup() => CloseList(ref drawPopupRoutine, lighten: true, () =>
    {
        drawPopup.CloseDrawPopup(ClosingTime);
        DrawingsPopupClosed?.Invoke();
    });

    /// <summary>
    /// Unlike the other three, it takes no entries and no alternative text from the caller.
    /// </summary>
    public void OpenShapePopup() => OpenList(ref shapePopupRoutine, shapePopup, CloseShapePopup, darken: true, () =>
    {
        shapePopup.OpenShapePopup();
        ShapePopupOpen?.Invoke();
    });

    public void CloseShapePopup() => CloseList(ref shapePopupRoutine, lighten: true, () =>
    {
        shapePopup.CloseShapePopup(ClosingTime);
        ShapePopupClosed?.Invoke();
    });

    bool ShouldSavePanelDarkenOrEnlight() => !IsDoingTutorial;

    void OpenList(ref Routine? routine, ListPopup popup, Action close, bool darken, Action show)
    {
        // The popup is activated before the routine starts, so it is already active when the show
        // action fills it.
        popup.GameObject.SetActive(true);
        Restart(ref routine, saveFader.Show(show, close, darken));
    }

    /// <summary>
    /// The caller's own field comes in by reference, so a close during the opening replaces that
    /// opening's routine. The popup's object is not deactivated here.
    /// </summary>
    void CloseList(ref Routine? routine, bool lighten, Action close) => Restart(ref routine, saveFader.Close(close, lighten));
}

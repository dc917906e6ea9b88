/*
 * Opens and closes the popup of stored drawings in its two uses, loading and saving, and hands the
 * remaining calls on to that popup. Both ways of opening meet in ShowSaveAndLoadPopup, which gives
 * the dim layer a callback that fills the popup and raises the matching event. Both ways of
 * closing meet in CloseSaveAndLoadPopup, and the two share one routine field. The tutorial's
 * events set IsDoingTutorial, which decides at each opening whether the child may dismiss the
 * popup.
 */
namespace Vorn.FreeDrawing;

/// <summary>The hub through which the drawing scene opens and closes every popup.</summary>
/// <param name="saveFader">The dim layer behind the popup of stored drawings.</param>
public sealed class PopupPanelScript(FaderScript backgroundFader, SaveAndLoadPopupScript savePopup, Dimmer saveFader)
    : AbstractPopupHubScript<PopupPanelScript>(backgroundFader)
{
    Routine? savePopupCoroutine;
    /// <summary>
    /// Holds the closing method that fits the last opening, so that the matching closed event is
    /// raised. It is null if that opening came during the tutorial.
    /// </summary>
    Action? closeOpenPopup;
    Lift? tutorialLift;

    public static event Action? LoadPopupOpen;
    public static event Action? LoadPopupClosed;
    public static event Action? SavePopupOpen;
    public static event Action? SavePopupClosed;

    /// <param name="drawings">The drawings to show, or null to keep the tiles of the last opening.</param>
    /// <param name="alternativeText">Shown when there are none.</param>
    public void OpenLoadPopup(IReadOnlyDictionary<string, Lazy<List<Command>>>? drawings, string alternativeText) =>
        ShowSaveAndLoadPopup(CloseLoadPopup, () =>
        {
            savePopup.OpenSaveAndLoadPopup(drawings, isSave: false, alternativeText);
            LoadPopupOpen?.Invoke();
        });

    public void CloseLoadPopup() => CloseSaveAndLoadPopup(LoadPopupClosed);

    /// <summary>In the tutorial the popup lies above the dark layer, and only saving closes it.</summary>
    public void OpenSavePopup(IReadOnlyDictionary<string, Lazy<List<Command>>>? drawings) =>
        ShowSaveAndLoadPopup(CloseSavePopup, () =>
        {
            if (IsDoingTutorial)
                tutorialLift = Lift.Onto(savePopup.GameObject, TutorialPanelScript.Instance.GameObject);
            savePopup.OpenSaveAndLoadPopup(drawings, isSave: true, alternativeMessage: "");
            SavePopupOpen?.Invoke();
        });

    public void CloseSavePopup()
    {
        // The lift itself is tested, not IsDoingTutorial, so a popup lifted in the tutorial is put
        // back even if the tutorial has ended since. Waiting for ClosingTime keeps it above the
        // dark layer in the meantime.
        if (tutorialLift is not null)
            After(ClosingTime, ResetParentAndChildIndex);
        CloseSaveAndLoadPopup(SavePopupClosed);
    }

    public void SaveElement(string fileName) => savePopup.SaveSequence(fileName);

    /// <param name="alternativeText">Unless it is empty, it is shown when the last tile goes.</param>
    public void RemoveElement(string fileName, string alternativeText = "") =>
        savePopup.RemoveElement(fileName, alternativeText);

    public void ResetSaveElement() => savePopup.ResetSaveElement();

    public void ShowLoadPoupLoadingText(string message) => savePopup.ShowLoadingText(message);

    public void StopLoadPopupLoadingText() => savePopup.StopLoadingText();

    public void WriteMessageInLoadingPanel(string message, Mood mood) => savePopup.WriteText(message, mood);

    /// <summary>
    /// The field is read at the click, not at the start, so this one subscription serves both
    /// loading and saving.
    /// </summary>
    protected override void OnStart() => savePopup.CloseButton.Clicked += () => closeOpenPopup?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
    }

    void ShowSaveAndLoadPopup(Action faderPointerClickAction, Action showPopupAction)
    {
        // Must be set before the call to saveFader.Show below, which takes the same action for a
        // tap on the dim layer.
        closeOpenPopup = IsDoingTutorial ? null : faderPointerClickAction;
        savePopup.CloseButton.GameObject.SetActive(!IsDoingTutorial);
        savePopup.GameObject.SetActive(true);
        Restart(ref savePopupCoroutine, saveFader.Show(showPopupAction, closeOpenPopup, darken: !IsDoingTutorial));
    }

    void CloseSaveAndLoadPopup(Action? closed)
    {
        Restart(ref savePopupCoroutine, saveFader.Close(closePopupAction, lighten: true));

        void closePopupAction()
        {
            // The popup is told to close before the event is raised, so listeners hear of it with
            // the tiles already deselected.
            savePopup.CloseDrawPopup(ClosingTime);
            closed?.Invoke();
        }
    }

    void ResetParentAndChildIndex()
    {
        tutorialLift?.PutBack();
        tutorialLift = null;
    }

    void OnTutorialStart() => IsDoingTutorial = true;

    void OnTutorialEnd() => IsDoingTutorial = false;
}

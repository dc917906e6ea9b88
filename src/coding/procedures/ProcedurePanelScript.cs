/*
 * Carries a tap on a procedure slot into the editor and redraws that slot once the editor closes.
 * OpenEditPanel locks the bar's canvas group and remembers which slot was tapped; OnEditorClosed
 * reads the stored commands back under that name and unlocks the bar. Handlers are attached in
 * OnEnable and detached in OnDisable, and the two lists must match.
 */
namespace Vorn.Coding;

/// <summary>The bar of procedure slots. A tap on one opens the editor, and the bar stays locked until that closes.</summary>
public sealed partial class ProcedurePanelScript(
    ProcedureMinScript p1, ProcedureMinScript p2, ProcedureMinScript p3, ProcedureMinScript p4,
    EditProcedurePanelScript editPanel) : AbstractSingletonScript<ProcedurePanelScript>
{
    /// <summary>
    /// The closing event carries no name, so the slot to redraw is remembered here.
    /// </summary>
    string procedureName = "";
    Routine? hidingEditor;

    CanvasGroup myCanvasGroup => Get<CanvasGroup>();

    protected override void OnEnable()
    {
        InputManager.ClickHandler.Clicked += OnClicked;
        EditProcedurePanelScript.EditProcedureClosed += OnEditorClosed;
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnStart()
    {
        GameObject.SetActive(GameControllerScript.Instance.IsAdvanced);
        myTapAnim.Follow(p1.Get<ClickableObjectScript>());
        foreach (var (name, body) in SequenceManager.GetAllProcedures())
            SetMiniatureProcedure(name, body);
    }

    protected override void OnDisable()
    {
        InputManager.ClickHandler.Clicked -= OnClicked;
        EditProcedurePanelScript.EditProcedureClosed -= OnEditorClosed;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }

    void OnClicked(GameObject clicked)
    {
        // The click handler reports clicks from elsewhere too, so the tag and the lock are both
        // checked here. The object's name doubles as the procedure's key.
        if (clicked.Tag == GameObjectName.PROCEDURE_BUTTON && myCanvasGroup.Interactable)
            OpenEditPanel(clicked.Name);
    }

    void OpenEditPanel(string name)
    {
        myCanvasGroup.Interactable = false;
        // Reopening within MovingTime of a close would otherwise let the pending Disable hide the
        // editor again.
        hidingEditor?.Stop();
        procedureName = name;
        editPanel.GameObject.SetActive(true);
        editPanel.OpenProcedurePanel(name, SequenceManager.GetProcedure(name) ?? [], IsDoingTutorial);
    }

    void OnEditorClosed()
    {
        SetMiniatureProcedure(procedureName, SequenceManager.GetProcedure(procedureName) ?? []);
        procedureName = "";
        myCanvasGroup.Interactable = true;
        // The bar unlocks at once, while the editor stays active until it has moved away.
        hidingEditor = After(EditProcedurePanelScript.MovingTime, editPanel.GameObject.Disable);
    }

    void SetMiniatureProcedure(string name, List<Command> commands) => SlotOf(name)?.SetProcedureMin(commands);

    /// <summary>
    /// An unknown name gives null, and SetMiniatureProcedure then does nothing.
    /// </summary>
    ProcedureMinScript? SlotOf(string name) => name switch
    {
        SequenceManager.P1 => p1,
        SequenceManager.P2 => p2,
        SequenceManager.P3 => p3,
        SequenceManager.P4 => p4,
        _ => null,
    };
}

/*
 * Slides the procedure editor in and out, and holds the state that its editing code shares.
 * OpenProcedurePanel stores the name, rebuilds the blocks and starts the slide; after MovingTime,
 * OnOpened lets the pointer through. CloseProcedurePanel blocks the pointer again, slides the
 * panel out and clears the name last. Outside the tutorial, opening also brings the parent to the
 * front with a fader behind it, and closing undoes both. Drag, block and tutorial events are
 * followed only while the component is enabled.
 */
namespace Vorn.Coding;

/// <summary>The panel in which one procedure's body is edited: up to eight moves, which are only ever added at the end.</summary>
public sealed partial class EditProcedurePanelScript : AbstractSingletonScript<EditProcedurePanelScript>
{
    /// <summary>The seconds that the panel takes to slide in or out.</summary>
    public const float MovingTime = 0.2f;

    readonly TapHint myTapAnim = new(DropHint.Build);
    string procedureName = "";
    bool isDoingTutorial;
    /// <summary>
    /// Makes OnOpened show the hint at the first tutorial opening only; after that, the AddCorner
    /// step shows it.
    /// </summary>
    bool instantiateAnimPrefabOnOpen = true;
    /// <summary>
    /// Holds a meaningful value only between an opening and a closing outside the tutorial.
    /// </summary>
    int parentChildIndexBeforeMoving;
    int tweenId;
    Routine? openingCoroutine;

    public static event Action<string>? EditProcedureOpen;
    public static event Action? EditProcedureClosed;

    public required float openX { get; init; }
    public required float closeX { get; init; }
    public required Picture title { get; init; }

    /// <summary>Keeps the pointer off the panel while it slides.</summary>
    public required GameObject blockingPanel { get; init; }

    GameObject myParent => GameObject.GetParent();

    public void OpenProcedurePanel(string name, List<Command> commands, bool isInTutorial)
    {
        procedureName = name;
        isDoingTutorial = isInTutorial;
        title.Art = CodingSpriteControllerScript.Instance.GetProcedureTextSprite(name);
        ShowBody(commands);
        MovePanel(openX);
        // The blocker is still up from the start or from the last closing, and OnOpened takes it
        // down once the slide is over.
        openingCoroutine = After(MovingTime, OnOpened);

        // In the tutorial ProcedurePanelScript sets the bar's place among its siblings, so the
        // panel leaves it alone.
        if (!isDoingTutorial)
        {
            parentChildIndexBeforeMoving = myParent.SiblingIndex;
            myParent.SetAsLastChild();
            SceneUIPanelScript.Instance.ShowProcedureFader(CloseProcedurePanel);
        }
        EditProcedureOpen?.Invoke(name);
    }

    public void CloseProcedurePanel()
    {
        // If the panel is closed while still sliding in, a pending OnOpened would otherwise lift
        // the blocker during the slide out.
        openingCoroutine?.Stop();
        blockingPanel.SetActive(true);
        MovePanel(closeX);
        if (!isDoingTutorial)
        {
            myParent.SiblingIndex = parentChildIndexBeforeMoving;
            SceneUIPanelScript.Instance.HideProcedureFader();
        }

        GameControllerScript.RemoveProcedureFromSequence(procedureName);
        EditProcedureClosed?.Invoke();
        // Cleared only now, because the removal above still needs the name.
        procedureName = "";
    }

    protected override void OnEnable()
    {
        InputManager.DragAndDropHandler.DragStarted += OnDragStarted;
        InputManager.DragAndDropHandler.Dropped += OnDropped;
        InputManager.DragAndDropHandler.DragEnded += OnDragEnded;
        ProcCodingBlockScript.ProcCodingBlockHold += OnBlockHeld;
        ProcCodingBlockScript.ProcCodingBlockLeft += OnBlockLeft;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnDisable()
    {
        InputManager.DragAndDropHandler.DragStarted -= OnDragStarted;
        InputManager.DragAndDropHandler.Dropped -= OnDropped;
        InputManager.DragAndDropHandler.DragEnded -= OnDragEnded;
        ProcCodingBlockScript.ProcCodingBlockHold -= OnBlockHeld;
        ProcCodingBlockScript.ProcCodingBlockLeft -= OnBlockLeft;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
        // A drag may be under way when the panel is disabled, and its end would no longer be heard
        // here.
        dropArea.SetActive(false);
    }

    void MovePanel(float x)
    {
        // Drops a slide still under way, so that two tweens do not pull the panel in opposite
        // directions. The new one starts from wherever the panel is and changes only X.
        Tween.Cancel(tweenId);
        tweenId = Tween.MoveAnchored(GameObject, GameObject.Rect.AnchoredPosition with { X = x }, MovingTime)
            .Eased(Ease.InOutQuad).Id;
    }

    void OnOpened()
    {
        blockingPanel.SetActive(false);
        if (!isDoingTutorial || !instantiateAnimPrefabOnOpen)
            return;

        instantiateAnimPrefabOnOpen = false;
        myTapAnim.Show(procedurePlus.GameObject);
    }

    void OnTutorialStepStarted(int step)
    {
        // The tutorial steers the panel through its steps: one points at the plus again, another
        // closes the panel for the child.
        if (step == TutorialStep.AddCorner)
            myTapAnim.Show(procedurePlus.GameObject);
        else if (step == TutorialStep.ProcedureDone)
            CloseProcedurePanel();
    }

    void OnTutorialStepEnded(int step) => myTapAnim.Hide();
}

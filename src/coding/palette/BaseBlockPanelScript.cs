/*
 * Keeps the trays, the calls and the palette's place among the canvas's children in step with the
 * blocks being carried, the procedure editor and the tutorial. Blocks report through Raise and
 * Lower, the other two through events, and TakePlace works out the place from the counter and the
 * flags. When the editor opens, the calls move onto their tray and slide away with it; when it
 * closes, they slide back before they rejoin the palette.
 */
namespace Vorn.Coding;

/// <summary>The palette. It replaces the blocks taken from it, and offers a call of each procedure that has a body.</summary>
/// <param name="procedurePanel">The tray of the calls, which hides behind that of the moves while a procedure is edited.</param>
/// <param name="procedureDraggables">The call blocks, "P1" first.</param>
public sealed partial class BaseBlockPanelScript(GameObject procedurePanel, BaseBlockScript[] procedureDraggables)
    : AbstractSingletonScript<BaseBlockPanelScript>
{
    const float showX = Palette.TrayX;
    const float hideX = -Palette.TrayX;
    const float FreshFadeTime = 0.1f;

    int childIndexBeforeOpeningProcedure;
    bool isBesideEditor;
    /// <summary>
    /// A count and not a flag, because raises can overlap: one block may still be gliding home when
    /// the next is picked up. Each Raise needs its Lower, or the palette stays in front.
    /// </summary>
    int blocksInTheAir;
    int slideTween;
    Routine? returning;

    public bool IsDoingTutorial { get; private set; }

    public GameObject parentCanvas => GameObject.GetParent();

    public void InstantiateDraggable(CodingBlockSprite name, Vector2 position)
    {
        var fresh = GameObject.Add(BlockTemplates.PaletteBlock(name, position));
        fresh.Get<CanvasGroup>().Alpha = 0;
        Tween.Alpha(fresh.Get<CanvasGroup>(), 1, FreshFadeTime);
        // Calls are indexed by their distance from P1, so P2 goes to index 1. The fresh block must
        // replace the consumed one, since OfferCalls and MoveCallsUnder reach the calls through
        // this array.
        if (name >= CodingBlockSprite.P1)
            procedureDraggables[name - CodingBlockSprite.P1] = fresh.Get<BaseBlockScript>();
    }

    /// <summary>Brings the palette to the front until <see cref="Lower"/>, so that a block can pass over the scene.</summary>
    public void Raise()
    {
        blocksInTheAir++;
        TakePlace();
    }

    public void Lower()
    {
        blocksInTheAir--;
        TakePlace();
    }

    protected override void OnEnable()
    {
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClosed;
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
    }

    protected override void OnStart()
    {
        childIndexBeforeOpeningProcedure = GameObject.SiblingIndex;
        if (GameControllerScript.Instance.IsAdvanced)
        {
            OfferCalls();
            return;
        }

        procedurePanel.SetActive(false);
        // The tray of the moves lies 310 left of the palette's middle, so a shift of 310 to the
        // right centres it.
        GameObject.Rect.AnchoredPosition += new Vector2(Palette.TrayX, 0);
    }

    protected override void OnDisable()
    {
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClosed;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
    }

    void OnProcedureOpen(string procedureName)
    {
        // If the editor reopens during the slide back, the pending return would put the calls on
        // the palette again while their tray hides.
        returning?.Stop();
        isBesideEditor = true;
        TakePlace();
        MoveCallsUnder(procedurePanel);
        Slide(hideX);
    }

    void OnProcedureClosed()
    {
        OfferCalls();
        Slide(showX);
        returning = After(EditProcedurePanelScript.MovingTime, () =>
        {
            isBesideEditor = false;
            TakePlace();
            MoveCallsUnder(GameObject);
        });
    }

    void OfferCalls()
    {
        foreach (var call in procedureDraggables)
            call.GameObject.SetActive(SequenceManager.GetProcedure(call.Command) is { Count: > 0 });
    }

    /// <summary>The calls ride on their tray while it slides, and cannot be picked up meanwhile.</summary>
    void MoveCallsUnder(GameObject parent)
    {
        var isOnTray = parent == procedurePanel;
        foreach (var call in procedureDraggables)
        {
            call.GameObject.SetTouchable(!isOnTray).Reparent(parent);
            // Homes are measured from the palette's middle, and the open tray lies 310 to the
            // right of it: P1, with its home at 100, sits at -210 on the tray.
            call.GameObject.Rect.AnchoredPosition = call.OriginalAnchoredPosition - new Vector2(isOnTray ? showX : 0, 0);
        }
    }

    void Slide(float x)
    {
        Tween.Cancel(slideTween);
        slideTween = Tween.MoveAnchored(procedurePanel, new Vector2(x, 0), EditProcedurePanelScript.MovingTime)
            .Eased(Ease.InOutQuad).Id;
    }

    void TakePlace()
    {
        // The tutorial lifts its block onto the same canvas, and a palette moved to the end would
        // come after that block. The counter still runs meanwhile.
        if (IsDoingTutorial)
            return;

        if (blocksInTheAir > 0)
            GameObject.SetAsLastChild();
        else if (isBesideEditor)
            GameObject.SetAsLastButOne();
        else
            GameObject.SiblingIndex = childIndexBeforeOpeningProcedure;
    }

    void OnTutorialStarted() => IsDoingTutorial = true;

    void OnTutorialEnded() => IsDoingTutorial = false;
}

/*
 * Keeps the bin's button and look in step with the list in view, which is the open procedure or
 * else the main list. Both list panels send it the same kinds of event: a drag makes it expectant,
 * a dropped block is swallowed, and a confirmed clearing empties the list. Settle then works out
 * from the model whether anything is left to clear. SetUsable applies the result and cancels any
 * check still waiting.
 */
namespace Vorn.Coding;

/// <summary>Eats the blocks that are dragged out of their list, and is usable while it has a list to clear.</summary>
public sealed class BinScript : Component
{
    /// <summary>The share of the gulp for which the block is still in the air.</summary>
    const float FlightShare = 0.25f;

    /// <summary>
    /// Names the procedure whose list is in view, and is set by FollowList alone.
    /// </summary>
    string procedureName = "";
    /// <summary>
    /// The check that waits for the end of a gulp.
    /// </summary>
    Routine? settling;

    BinLook Look => Get<BinLook>();

    /// <summary>
    /// The main list is used only when GetProcedure returns null. A procedure that exists but is
    /// empty gives a count of 0, so the bin rests even if the main list has entries.
    /// </summary>
    bool HasSomethingToClear =>
        (SequenceManager.GetProcedure(procedureName) ?? SequenceManager.GetCompactCommandList()).Count > 0;

    /// <summary>
    /// Some events are bound straight to methods of Look. Removing them in OnDisable works because
    /// delegates with the same target and method are equal, so Look has to yield the same component
    /// both times.
    /// </summary>
    protected override void OnEnable()
    {
        SequencePanelScript.ConfirmDeleteOpen += Look.AwaitDecision;
        SequencePanelScript.ConfirmDeleteClosed += Look.GoWithout;
        SequencePanelScript.DeleteConfirmed += OnDeleteConfirmed;
        SequencePanelScript.DeleteBlockStarted += OnDeleteBlockStarted;
        SequencePanelScript.DeleteBlockCanceled += OnDeleteBlockCanceled;
        SequencePanelScript.DeleteBlock += OnDeleteBlock;
        EditProcedurePanelScript.ConfirmDeleteOpen += Look.AwaitDecision;
        EditProcedurePanelScript.ConfirmDeleteClosed += Look.GoWithout;
        EditProcedurePanelScript.DeleteConfirmed += OnDeleteConfirmed;
        EditProcedurePanelScript.DeleteBlockStarted += OnDeleteBlockStarted;
        EditProcedurePanelScript.DeleteBlockCanceled += OnDeleteBlockCanceled;
        EditProcedurePanelScript.DeleteBlock += OnDeleteBlock;
        EditProcedurePanelScript.EditProcedureOpen += FollowList;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClosed;
        GameControllerScript.CommandAdded += OnCommandAdded;
        GameControllerScript.CommandRemoved += OnCommandRemoved;
        GameControllerScript.ProcedureCommandAdded += OnProcedureEdited;
        GameControllerScript.ProcedureCommandRemoved += OnProcedureEdited;
    }

    /// <summary>
    /// Sets the first state from the model, since no event has told the bin about commands that are
    /// already there.
    /// </summary>
    protected override void OnStart() => Settle();

    protected override void OnDisable()
    {
        SequencePanelScript.ConfirmDeleteOpen -= Look.AwaitDecision;
        SequencePanelScript.ConfirmDeleteClosed -= Look.GoWithout;
        SequencePanelScript.DeleteConfirmed -= OnDeleteConfirmed;
        SequencePanelScript.DeleteBlockStarted -= OnDeleteBlockStarted;
        SequencePanelScript.DeleteBlockCanceled -= OnDeleteBlockCanceled;
        SequencePanelScript.DeleteBlock -= OnDeleteBlock;
        EditProcedurePanelScript.ConfirmDeleteOpen -= Look.AwaitDecision;
        EditProcedurePanelScript.ConfirmDeleteClosed -= Look.GoWithout;
        EditProcedurePanelScript.DeleteConfirmed -= OnDeleteConfirmed;
        EditProcedurePanelScript.DeleteBlockStarted -= OnDeleteBlockStarted;
        EditProcedurePanelScript.DeleteBlockCanceled -= OnDeleteBlockCanceled;
        EditProcedurePanelScript.DeleteBlock -= OnDeleteBlock;
        EditProcedurePanelScript.EditProcedureOpen -= FollowList;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClosed;
        GameControllerScript.CommandAdded -= OnCommandAdded;
        GameControllerScript.CommandRemoved -= OnCommandRemoved;
        GameControllerScript.ProcedureCommandAdded -= OnProcedureEdited;
        GameControllerScript.ProcedureCommandRemoved -= OnProcedureEdited;
    }

    void OnDeleteConfirmed()
    {
        Look.Swallow();
        // A confirmed clearing puts the bin to rest directly, without counting what the model
        // holds at that moment.
        SetUsable(false);
    }

    void OnDeleteBlockStarted(ICodingBlock block)
    {
        Look.Perk();
        Look.AwaitDecision();
    }

    void OnDeleteBlockCanceled(ICodingBlock block) => Look.GoWithout();

    void OnDeleteBlock(ICodingBlock block)
    {
        // Blocks a tap on the bin while it swallows. Only the button is turned off, so the look
        // stays awake for the gulp.
        Get<Button>().Interactable = false;
        var duration = Look.Swallow();
        // The block gets a quarter of the gulp to vanish: if Swallow returns 2 seconds, it has
        // 0.5.
        block.DeleteBlock(duration * FlightShare);
        // Brings the button back if commands remain. An added or removed command announced before
        // then settles the bin sooner and cancels this check.
        settling = After(duration, Settle);
    }

    /// <summary>
    /// The name has to change before Settle, which counts the list it refers to.
    /// </summary>
    void FollowList(string openProcedure)
    {
        procedureName = openProcedure;
        Settle();
    }

    void OnProcedureClosed() => FollowList("");

    /// <summary>
    /// Adding and removing can change whether a list is empty. Moving or modifying a command
    /// cannot, so the bin does not listen for those.
    /// </summary>
    void OnCommandAdded(int index, List<Command> commands, bool isProcedure) => Settle();

    void OnCommandRemoved(int index, List<Command> commands) => Settle();

    /// <summary>
    /// The name is not compared, because Settle looks at the list in view whichever procedure was
    /// edited.
    /// </summary>
    void OnProcedureEdited(string name, int index, List<Command> commands) => Settle();

    void Settle() => SetUsable(HasSomethingToClear);

    void SetUsable(bool isUsable)
    {
        // A newer decision replaces the one still pending, which could otherwise wake a bin that
        // has just been put to rest.
        settling?.Stop();
        Get<Button>().Interactable = Look.IsAwake = isUsable;
    }
}

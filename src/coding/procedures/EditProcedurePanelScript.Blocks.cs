/*
 * Keeps the blocks shown in the editor in line with the procedure's commands. The order of the
 * blocks list decides everything: LayOut derives each block's index and place from it, and the
 * place of the plus from its length, so it has to run after every change to the list. ShowBody
 * fills the list from stored commands, and EmptyProcedure takes it apart once the child has
 * confirmed.
 */
namespace Vorn.Coding;

public sealed partial class EditProcedurePanelScript
{
    /// <summary>
    /// ProcedureBar places its dots with this same value, so the dots and the blocks break into
    /// rows alike.
    /// </summary>
    public const int rowLenght = 4;

    /// <summary>
    /// The number of children that stay beneath the blocks; block 0 gets sibling index 1.
    /// </summary>
    const int FixedChildren = 1;
    const float BlockFadeTime = 0.1f;
    const float EmptyingInterval = 0.025f;

    readonly List<ProcCodingBlockScript> blocks = [];

    public static event Action? ConfirmDeleteOpen;

    /// <summary>The child has decided to keep the procedure.</summary>
    public static event Action? ConfirmDeleteClosed;

    public static event Action? DeleteConfirmed;

    public required Vector2 blockStartingPosition { get; init; }
    public required Vector2 plusStartingPosition { get; init; }

    /// <summary>From one slot to the next, along a row and between the rows.</summary>
    public required Vector2 offset { get; init; }

    public required Vector2 plusOffset { get; init; }

    /// <summary>Marks the next free slot.</summary>
    public required Picture procedurePlus { get; init; }

    public required Art activePlus { get; init; }
    public required Art inactivePlus { get; init; }

    public IReadOnlyList<ProcCodingBlockScript> Blocks => blocks;

    /// <summary>
    /// Blocks fill the slots without gaps, so with three of them the next free slot is 3.
    /// </summary>
    int emptyIndex => blocks.Count;
    bool IsFull => emptyIndex >= SequenceManager.PROCEDURE_SIZE_LIMIT;

    public void EmptyProcedureWithConfirmation()
    {
        if (blocks.Count == 0)
            return;

        ConfirmDeleteOpen?.Invoke();
        PopupPanelScript.Instance.Ask(TextKeys.REMOVE_PROCEDURE_WARNING, Confirm, () => ConfirmDeleteClosed?.Invoke());

        void Confirm()
        {
            DeleteConfirmed?.Invoke();
            // The emptying waits for the popup's closing time, so that the child can see it
            // happen.
            StartRoutine(EmptyProcedure(PopupPanelScript.Instance.ClosingTime));
        }
    }

    IEnumerator<Wait> EmptyProcedure(float delay)
    {
        // Touch stays off through the delay and the emptying, so that no block can be added or
        // dragged while the list shrinks. It is turned on again only at the end of this routine.
        InputManager.DisableAllTouch();
        yield return Wait.Seconds(delay);

        while (blocks.Count > 0)
        {
            // Takes the first block each time, and LayOut moves the rest up by one slot. Eight
            // blocks are gone in about 0.2 seconds.
            blocks.PopAt(0).GameObject.Destroy();
            LayOut();
            yield return Wait.Seconds(EmptyingInterval);
        }

        GameControllerScript.ClearProcedure(procedureName);
        InputManager.EnableAllTouch();
    }

    void ShowBody(List<Command> commands)
    {
        blocks.ForEach(block => block.GameObject.Destroy());
        blocks.Clear();
        foreach (var step in commands)
        {
            var block = AppendBlock(step.command, step.argument);
            // Shown at once, whereas Append fades in a block that was just dropped.
            block.Get<CanvasGroup>().Alpha = 1;
            block.ShowArgumentImmediately();
        }
        LayOut();
    }

    ProcCodingBlockScript AppendBlock(string command, int argument)
    {
        var block = GameObject.Add(BlockTemplates.ProcedureBlock()).Get<ProcCodingBlockScript>();
        block.SetImageCommandAndArgument(CodingSpriteControllerScript.Instance.GetSprite(command), command, argument);
        // Read before the block joins the list, so it is the slot the block will take;
        // SetBlockSibling below depends on it.
        block.Index = emptyIndex;
        blocks.Add(block);
        SetBlockSibling(block);
        return block;
    }

    void LayOut()
    {
        for (var slot = 0; slot < blocks.Count; slot++)
        {
            blocks[slot].Index = slot;
            blocks[slot].GameObject.Rect.AnchoredPosition = PlaceOf(slot);
        }

        procedurePlus.Art = inactivePlus;
        // A full procedure has no free slot to mark. With five blocks the plus goes to slot 5, the
        // second place of the second row.
        procedurePlus.GameObject.SetActive(!IsFull);
        procedurePlus.GameObject.Rect.AnchoredPosition =
            ProcedureSlots.At(emptyIndex, plusStartingPosition, plusOffset, rowLenght);
    }

    Vector2 PlaceOf(int slot) => ProcedureSlots.At(slot, blockStartingPosition, offset, rowLenght);

    static void SetBlockSibling(ProcCodingBlockScript block) => block.GameObject.SiblingIndex = FixedChildren + block.Index;
}

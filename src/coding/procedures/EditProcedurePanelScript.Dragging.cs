/*
 * Turns drags into changes of the procedure. A palette block dropped on the panel is appended, one
 * of the panel's own blocks dropped there goes back to its slot, and an own block whose drag ends
 * otherwise is deleted. OnDragStarted uncovers the drop area for both kinds, and the other two
 * handlers cover up again. Each change is made to the blocks on screen and, except when a block is
 * put back, to the stored procedure too.
 */
namespace Vorn.Coding;

public sealed partial class EditProcedurePanelScript
{
    public static event Action? BlockPlacedInTutorial;

    /// <summary>A lifted block is being dragged, and will be deleted unless it is dropped on the panel.</summary>
    public static event Action<ProcCodingBlockScript>? DeleteBlockStarted;

    public static event Action<ProcCodingBlockScript>? DeleteBlockCanceled;

    /// <summary>The block's command is gone. A listener takes the block over and destroys it.</summary>
    public static event Action<ProcCodingBlockScript>? DeleteBlock;

    /// <summary>Covers the panel, but only while a block that may land on it is dragged.</summary>
    public required GameObject dropArea { get; init; }

    /// <summary>A palette block, unless it is a call: procedures cannot call procedures.</summary>
    static BaseBlockScript? Accepted(GameObject dragged) =>
        dragged.TryGet<BaseBlockScript>() is { CodingSpriteName: <= CodingBlockSprite.RIGHT } source ? source : null;

    /// <summary>
    /// Brings the held block in front of its siblings; OnBlockLeft returns it to the place that its
    /// index gives.
    /// </summary>
    static void OnBlockHeld(GameObject held) => held.SetAsLastChild();

    static void OnBlockLeft(GameObject held) => SetBlockSibling(held.Get<ProcCodingBlockScript>());

    void OnDragStarted(GameObject dragged)
    {
        if (Accepted(dragged) is not null)
        {
            dropArea.SetActive(true);
            procedurePlus.Art = activePlus;
        }
        else if (dragged.TryGet<ProcCodingBlockScript>() is { } block)
        {
            // The plus keeps its inactive look here, since an own block can only go back or be
            // deleted, not fill the next slot.
            dropArea.SetActive(true);
            DeleteBlockStarted?.Invoke(block);
        }
    }

    void OnDropped(GameObject dragged, GameObject area)
    {
        // Drops on other targets arrive through the same event.
        if (area != dropArea)
            return;

        dropArea.SetActive(false);
        if (dragged.TryGet<ProcCodingBlockScript>() is { } block)
            PutBack(block);
        else if (Accepted(dragged) is { } source && !IsFull)
            Append(source);
    }

    /// <summary>
    /// An own block that gets here is deleted without a further check, so a block that OnDropped
    /// has put back must not be reported here as well.
    /// </summary>
    void OnDragEnded(GameObject dragged)
    {
        dropArea.SetActive(false);
        procedurePlus.Art = inactivePlus;
        if (dragged.TryGet<ProcCodingBlockScript>() is { } block)
            Delete(block);
    }

    void Append(BaseBlockScript source)
    {
        var controller = GameControllerScript.Instance;
        var block = AppendBlock(source.Command, SequenceManager.GetDefaultArgument(source.Command, controller.IsAdvanced));
        LayOut();
        Tween.Alpha(block.Get<CanvasGroup>(), 1, BlockFadeTime).Eased(Ease.InOutQuad);
        // Starts the block where the source was let go and slides it to its slot. This has to
        // follow LayOut, which puts the block straight into the slot, and precede Consume, which
        // gives up the source.
        block.GameObject.Position = source.GameObject.Position;
        block.MoveLocally(PlaceOf(block.Index));
        block.ShowArgument(0);
        source.Consume();

        controller.AddCommandToProcedure(procedureName, block.Index, block.Command);
        block.Select();
        if (!isDoingTutorial)
            return;

        // In the tutorial the placed block no longer takes the pointer, so it cannot be dragged
        // out again.
        block.DisableRaycast();
        BlockPlacedInTutorial?.Invoke();
    }

    void PutBack(ProcCodingBlockScript block)
    {
        SetBlockSibling(block);
        // The result of MoveLocally serves as the delay, so the argument appears once the block is
        // back.
        block.ShowArgument(delay: block.MoveLocally(PlaceOf(block.Index)));
        DeleteBlockCanceled?.Invoke(block);
    }

    void Delete(ProcCodingBlockScript block)
    {
        blocks.Remove(block);
        LayOut();
        // LayOut renumbers only the blocks still in the list, so the removed one keeps its old
        // index. Removing the second of three passes 1, although the former third is 1 by now as
        // well.
        GameControllerScript.RemoveCommandFromProcedure(procedureName, block.Index);
        if (DeleteBlock is null)
            block.GameObject.Destroy();
        else
            DeleteBlock(block);
    }
}

/*
 * Turns holding, dragging and dropping into edits of the row and of the program. Holding a block
 * lifts it out and leaves a placeholder; entering drop areas moves or removes that placeholder; a
 * drop ends in Insert for a palette block or Move for a lifted one. A lifted block that was not
 * dropped on the row reaches Delete when the drag ends. Row indexes count blocks, while the
 * controller is given indexes into the expanded sequence, where a fused block stands for several
 * commands.
 */
namespace Vorn.Coding;

// A release reaches the row as pointer up, then the drop if there is one, then the end of the drag.
public sealed partial class SequencePanelScript
{
    bool isCodingBlockDragging;
    /// <summary>
    /// Where the lifted block's commands begin in the program. Move and Delete need it after the
    /// row has changed.
    /// </summary>
    int beforeMovingBlockRealIndex;

    /// <summary>A lifted block is being dragged, and will be deleted unless it is dropped on the row.</summary>
    public static event Action<CodingBlockScript>? DeleteBlockStarted;

    public static event Action<CodingBlockScript>? DeleteBlockCanceled;

    /// <summary>The block's commands are gone. A listener takes the block over and destroys it.</summary>
    public static event Action<CodingBlockScript>? DeleteBlock;

    void OnBlockHeld(GameObject held)
    {
        var block = held.Get<CodingBlockScript>();
        StopScrolling();
        // Must come before the placeholder replaces the block, while the row still matches the
        // program.
        beforeMovingBlockRealIndex = GetElemementIndexInExpandedSequence(block.Index);
        LeavePlaceholderFor(block);
        SfxPlayerScript.Optional?.Play(SfxKeys.BLOCK_OPENING);
    }

    /// <summary>
    /// Needs the placeholder left by OnBlockHeld, and undoes its parting of the row by 25 on each
    /// side.
    /// </summary>
    void OnBlockLeft(GameObject held)
    {
        var block = held.Get<CodingBlockScript>();
        PutInPlaceholder(block);
        CloseGapAround(block.Index);
    }

    void OnDragStarted(GameObject dragged)
    {
        if (dragged.Tag != GameObjectName.CODING_BLOCK)
            return;

        isCodingBlockDragging = true;
        DeleteBlockStarted?.Invoke(dragged.Get<CodingBlockScript>());
    }

    void OnDropAreaEntered(GameObject dragged, GameObject area)
    {
        if (!IsCarried(dragged))
            return;

        if (area.Tag == GameObjectName.CODING_BLOCK_DROP_AREA)
        {
            StopScrolling();
            OpenAt(area);
        }
        else if (area.Tag == GameObjectName.OUTSIDE_SEQUENCE_DROP_AREA)
        {
            RemovePlaceholder();
            ScrollAtBorder(area);
        }
    }

    void OpenAt(GameObject area)
    {
        // A block's left area opens the row before it and its right area after it, so block 2
        // gives index 2 or 3. Over the bare row the pointer's place decides, except in the
        // tutorial, where the block goes to the end.
        if (area.InParents<CodingBlockScript>() is { } block)
            AddEmptyBlock(area == block.LeftDrop ? block.Index : block.Index + 1, area);
        else if (area == plusDropArea)
            AddEmptyBlock(blocks.Count, area);
        else
            AddEmptyBlock(isDoingTutorial ? blocks.Count : CountBlocksLeftOf(Input.PointerPosition), null);
    }

    int CountBlocksLeftOf(Vector2 screenPoint)
    {
        var x = sequence.ToLocal(screenPoint).X;
        // These are target positions, so a row still in motion gives its settled index. With
        // targets -179 and 0, a pointer at 50 gives 2, the end of the row.
        return blocksAnchoredX.Count(blockX => blockX < x);
    }

    void OnDropped(GameObject dragged, GameObject area)
    {
        if (!IsCarried(dragged) || area.Tag != GameObjectName.CODING_BLOCK_DROP_AREA)
            return;

        // Both paths leave nothing for OnDragEnded to undo: Move clears the dragging flag, and
        // Insert takes the placeholder.
        if (dragged.TryGet<CodingBlockScript>() is { } block)
            Move(block);
        else if (HasPlaceholder)
            Insert(dragged.Get<BaseBlockScript>());
    }

    void OnDragEnded(GameObject dragged)
    {
        if (!IsCarried(dragged))
            return;

        StopScrolling();
        RemovePlaceholder();
        if (dragged.TryGet<CodingBlockScript>() is { } block)
            Delete(block);
    }

    /// <summary>Whether a block is on its way to or from the row, and not merely scrolling it.</summary>
    bool IsCarried(GameObject dragged) =>
        dragged.Tag == GameObjectName.CODING_BLOCK ? isCodingBlockDragging : dragged.Tag == GameObjectName.DRAGGABLE_STATEMENT;

    void Insert(BaseBlockScript source)
    {
        // The placeholder's own block becomes the new one, so the row need not part again.
        var block = blocks[TakePlaceholder()];
        block.SetImageAndCommand(Sprites.GetSprite(source.CodingSpriteName), source.Command);
        block.Land(source.GameObject.Position);
        Tween.Alpha(block.Get<CanvasGroup>(), 1, FadingTime);
        Commission(block);
        source.Consume();

        Controller.AddCommand(GetElemementIndexInExpandedSequence(block.Index), block.Command);
        // Comparing starts one block to the left, as that neighbour may match the new block. A
        // drop at index 3 passes 2 and 4.
        CloseSequenceAndCheckMultipliers(Math.Max(0, block.Index - 1), block.Index + 1, immediate: false);
        if (Controller.IsAdvanced)
            block.Select();
        if (isDoingTutorial)
            BlockPlacedInTutorial?.Invoke();
    }

    void Move(CodingBlockScript block)
    {
        isCodingBlockDragging = false;
        // Leaving the row removed the placeholder. The lifted block still holds its old row index,
        // so it reopens there.
        if (!HasPlaceholder)
            AddEmptyBlock(block.Index, null);
        // Gives the block its new row index, which the program index below depends on.
        PutInPlaceholder(block);

        var newIndex = GetElemementIndexInExpandedSequence(block.Index);
        Controller.CommandMove(beforeMovingBlockRealIndex, newIndex, block.MultiplierValue);
        // The blocks around the old place have become neighbours too, so the comparison covers the
        // row from its start.
        CloseSequenceAndCheckMultipliers(0, block.Index + 1, immediate: false);
        DeleteBlockCanceled?.Invoke(block);
    }

    void Delete(CodingBlockScript block)
    {
        isCodingBlockDragging = false;
        Controller.RemoveCommand(beforeMovingBlockRealIndex, block.MultiplierValue);
        if (DeleteBlock is null)
            block.GameObject.Destroy();
        else
            DeleteBlock(block);
        // The index is still the one from before the lift. For 2, comparing starts at block 1,
        // whose right neighbour is new; for 0 there is no new pair.
        FuseAcross(block.Index);
    }
}

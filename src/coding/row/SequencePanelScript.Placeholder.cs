namespace Vorn.Coding;

// The placeholder is an unseen block that holds the row open where the dragged one would land.
public sealed partial class SequencePanelScript
{
    const float Enlargement = movingOffset + extraOffset / 2;

    int lastAddedIndex = NoIndex;

    /// <summary>The drop area that is stretched over the placeholder, so that it stays under the finger.</summary>
    GameObject? lastDropArea;

    bool HasPlaceholder => lastAddedIndex != NoIndex;

    /// <summary>Moves the placeholder to just left of the block at a row index.</summary>
    void AddEmptyBlock(int index, GameObject? area)
    {
        if (HasPlaceholder)
        {
            if (index == lastAddedIndex || index == lastAddedIndex + 1)
                return;
            if (index > lastAddedIndex)
                index--;
            RemovePlaceholder();
        }

        AddBlock(index, withGap: true, MovingTime);
        lastAddedIndex = index;
        if (area is not null)
            IncreaseDropArea(area);
    }

    void RemovePlaceholder()
    {
        if (HasPlaceholder)
            RemoveBlockAndClose(TakePlaceholder(), MovingTime, withGap: true);
    }

    /// <summary>Forgets the placeholder but leaves its block in the row, and returns that block's row index.</summary>
    int TakePlaceholder()
    {
        DecreaseDropArea();
        var index = lastAddedIndex;
        lastAddedIndex = NoIndex;
        return index;
    }

    void LeavePlaceholderFor(CodingBlockScript lifted)
    {
        lifted.GameObject.Reparent(outsideSequencePanel);
        lastAddedIndex = lifted.Index;
        ReplaceBlock(lastAddedIndex, NewBlock(0));
        IncreaseDropArea(
            blocks.Count == 1 ? plusDropArea
            : lastAddedIndex == 0 ? blocks[1].LeftDrop
            : blocks[lastAddedIndex - 1].RightDrop);
        ShiftBlocks(-extraOffset / 2, MovingTime, lastAddedIndex + 1, shiftCurrent: false);
    }

    void PutInPlaceholder(CodingBlockScript lifted)
    {
        var from = lifted.GameObject.Position;
        lifted.GameObject.Reparent(sequence);
        var index = TakePlaceholder();
        Discard(blocks[index]);
        ReplaceBlock(index, lifted);
        lifted.Land(from);
        if (Controller.IsAdvanced)
            lifted.ShowArgument(0);
    }

    void IncreaseDropArea(GameObject area)
    {
        lastDropArea = area;
        Widen(area, Enlargement);
    }

    void DecreaseDropArea()
    {
        if (lastDropArea is not null)
            Widen(lastDropArea, -Enlargement);
        lastDropArea = null;
    }

    static void Widen(GameObject area, float width)
    {
        area.Rect.SizeDelta += new Vector2(width, 0);
        area.Rect.AnchoredPosition += new Vector2(area.Name == GameObjectName.RIGHT_BLOCK_AREA ? width / 2 : -width / 2, 0);
    }
}

namespace Vorn.Coding;

// The placeholder is an unseen block that holds the row open where the dragged one would land.
public sealed partial class SequencePanelScript
{
    const float Enlargement = movingOffset + extraOffset / 2;

    int lastAddedIndex = NoIndex;

    /// <summary>The drop area that is stretched over the placeholder, so that it stays under the finger.</summary>
    GameObject? lastDropArea;

    bool HasPlaceholder => lastAddedIndex != NoIndex;

    /// <summary>Moves the placeholder to where it has this many of the other blocks on its left.</summary>
    void AddEmptyBlock(int place)
    {
        if (place == lastAddedIndex)
            return;

        RemovePlaceholder();
        AddBlock(place, withGap: true, MovingTime);
        lastAddedIndex = place;
        IncreaseDropArea(AreaOverPlaceholder());
    }

    /// <summary>Opens the row where the finger is, so that the finger always rests in the opening.</summary>
    void FollowFinger() => AddEmptyBlock(PlaceUnder(Input.PointerPosition));

    /// <summary>How many of the blocks lie left of a point of the screen, each taken where it would stand with the gap closed.</summary>
    /// <remarks>Taken where they stand, the blocks that the opening has pushed aside would be judged one place off.</remarks>
    int PlaceUnder(Vector2 screenPoint)
    {
        // The tutorial wants each block after the last.
        if (isDoingTutorial)
            return HasPlaceholder ? blocks.Count - 1 : blocks.Count;

        var x = sequence.ToLocal(screenPoint).X;
        var closing = HasPlaceholder ? Room(withGap: true) / 2 : 0;
        var place = 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (i != lastAddedIndex && blocksAnchoredX[i] + (i < lastAddedIndex ? closing : -closing) < x)
                place++;
        }
        return place;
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
        IncreaseDropArea(AreaOverPlaceholder());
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

    /// <summary>The area of a neighbour, or the plus block's, that can stretch over the placeholder.</summary>
    GameObject AreaOverPlaceholder() =>
        blocks.Count == 1 ? plusDropArea
        : lastAddedIndex == 0 ? blocks[1].LeftDrop
        : blocks[lastAddedIndex - 1].RightDrop;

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

namespace Vorn.Coding;

// The row is laid out by target positions, which only tweens turn into real ones, so shifts in quick succession add up.
public sealed partial class SequencePanelScript
{
    /// <summary>The pitch of the blocks.</summary>
    public const float movingOffset = 179;

    /// <summary>The gap around the placeholder, half on each side.</summary>
    const float extraOffset = 50;

    const int FIXED_BLOCKS = 3;
    const int NoIndex = -1;

    readonly List<float> blocksAnchoredX = [];
    readonly List<int> blocksAnimId = [];
    float openBracketAnchoredX, closeBracketAnchoredX, plusBlockAnchoredX;
    int openBracketAnimId, closeBracketAnimId, plusBlockAnimId;
    float sequenceWidthThreshold;
    bool IsSequenceOverBoardFired;

    /// <summary>The row has grown wider than its panel.</summary>
    public static event Action? SequenceOverBoard;

    public static event Action? SequenceInBoard;

    bool IsSequenceInBoardFired => !IsSequenceOverBoardFired;
    bool IsWide => sequence.Rect.Size.X > sequenceWidthThreshold;

    void MeasureEmptyRow()
    {
        openBracketAnchoredX = openBracket.Rect.AnchoredPosition.X;
        closeBracketAnchoredX = closedBracket.Rect.AnchoredPosition.X;
        plusBlockAnchoredX = plusBlock.GameObject.Rect.AnchoredPosition.X;
        sequenceWidthThreshold = GameObject.Rect.Size.X;
    }

    /// <summary>Parts the row and puts an empty, unseen block in the opening.</summary>
    CodingBlockScript AddBlock(int index, bool withGap, float time)
    {
        var x = (index < blocks.Count ? blocksAnchoredX[index] : plusBlockAnchoredX) - movingOffset / 2;
        ShiftBlocks(-Room(withGap) / 2, time, index, shiftCurrent: true);

        var block = NewBlock(x);
        blocks.Insert(index, block);
        blocksAnchoredX.Insert(index, x);
        blocksAnimId.Insert(index, NoIndex);
        Renumber(index);
        SetBlockSibling(block, index);
        return block;
    }

    CodingBlockScript NewBlock(float x) => sequence.Add(blockPrefab().At(x, 0)).Get<CodingBlockScript>();

    /// <summary>Destroys a block and leaves its neighbours where they are.</summary>
    void RemoveBlock(int index)
    {
        Discard(blocks[index]);
        blocks.RemoveAt(index);
        blocksAnchoredX.RemoveAt(index);
        blocksAnimId.RemoveAt(index);
        Renumber(index);
    }

    void RemoveBlockAndClose(int index, float time, bool withGap)
    {
        RemoveBlock(index);
        ShiftBlocks(Room(withGap) / 2, time, index, shiftCurrent: true);
    }

    /// <summary>Gives the place at a row index to another block. The one that had it has left the row already.</summary>
    void ReplaceBlock(int index, CodingBlockScript block)
    {
        Tween.Cancel(blocksAnimId[index]);
        blocks[index] = block;
        block.Index = index;
        block.GameObject.Rect.AnchoredPosition = new Vector2(blocksAnchoredX[index], 0);
        SetBlockSibling(block, index);
    }

    /// <summary>A destroyed block lingers for the frame. Among the others, it would upset their drawing order.</summary>
    void Discard(CodingBlockScript block)
    {
        block.GameObject.Inactive().Reparent(outsideSequencePanel);
        block.GameObject.Destroy();
    }

    /// <summary>Blocks are drawn from right to left, so that each one's peg lies over its neighbour.</summary>
    void SetBlockSibling(CodingBlockScript block, int index) =>
        block.GameObject.SiblingIndex = FIXED_BLOCKS + blocks.Count - 1 - index;

    void Renumber(int from)
    {
        for (var i = from; i < blocks.Count; i++)
            blocks[i].Index = i;
    }

    /// <summary>Pulls both sides of the row towards the place just left of a block. A negative offset parts them.</summary>
    /// <param name="shiftCurrent">Off, the block just left of that place stays where it is.</param>
    void ShiftBlocks(float offset, float time, int index, bool shiftCurrent)
    {
        for (var i = 0; i < blocks.Count; i++)
        {
            if (shiftCurrent || i != index - 1)
                ShiftByIndex(i, i < index ? offset : -offset, time);
        }

        openBracketAnimId = ShiftRectTransform(openBracket, openBracketAnchoredX += offset, time, openBracketAnimId);
        plusBlockAnimId = ShiftRectTransform(plusBlock.GameObject, plusBlockAnchoredX -= offset, time, plusBlockAnimId);
        closeBracketAnimId = ShiftRectTransform(closedBracket, closeBracketAnchoredX -= offset, time, closeBracketAnimId);
        if (myTapAnim is not null)
            tapAnimId = ShiftRectTransform(myTapAnim, tapAnimAnchoredX -= offset, time, tapAnimId);

        sequence.Rect.SizeDelta -= new Vector2(2 * offset, 0);
        AnnounceWidth();
    }

    void AnnounceWidth()
    {
        if (IsWide ? IsSequenceOverBoardFired : IsSequenceInBoardFired)
            return;

        IsSequenceOverBoardFired = IsWide;
        (IsWide ? SequenceOverBoard : SequenceInBoard)?.Invoke();
    }

    void ShiftByIndex(int index, float movement, float time)
    {
        blocksAnchoredX[index] += movement;
        blocksAnimId[index] = ShiftRectTransform(blocks[index].GameObject, blocksAnchoredX[index], time, blocksAnimId[index]);
    }

    static int ShiftRectTransform(GameObject target, float x, float time, int runningTween)
    {
        Tween.Cancel(runningTween);
        var position = target.Rect.AnchoredPosition with { X = x };
        if (time > 0)
            return Tween.MoveAnchored(target, position, time).Eased(Ease.InOutQuad).Id;

        target.Rect.AnchoredPosition = position;
        return NoIndex;
    }

    static float Room(bool withGap) => withGap ? movingOffset + extraOffset : movingOffset;
}

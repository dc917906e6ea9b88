namespace Vorn.Coding;

// After every edit the row closes its gap and, in base mode, fuses equal neighbours. The program itself does not change.
public sealed partial class SequencePanelScript
{
    const float closingDelayTime = 0.1f;
    const float SettlingTime = closingDelayTime + 0.15f;
    const float fusionTime = 0.3f;

    /// <summary>After a wait, fuses the blocks that became neighbours when the one at a row index was deleted.</summary>
    public void OnDeleteBinEnd(float delay, int multiplierIndexToCheck) => After(delay, () => FuseAcross(multiplierIndexToCheck));

    void FuseAcross(int deletedIndex) =>
        CloseSequenceAndCheckMultipliers(deletedIndex > 0 ? deletedIndex - 1 : blocks.Count, NoIndex, immediate: false);

    /// <param name="start">The first block to be compared with its right neighbour.</param>
    /// <param name="closing">The row index just right of a dropped block, or -1 when there is no gap to close.</param>
    /// <param name="immediate">Whether all of it happens in this frame, and in silence.</param>
    void CloseSequenceAndCheckMultipliers(int start, int closing, bool immediate) =>
        StartRoutine(CloseAndFuse(start, closing, immediate));

    IEnumerator<Wait> CloseAndFuse(int start, int closing, bool immediate)
    {
        DisableSequenceInteraction(true);
        if (closing != NoIndex)
        {
            yield return Wait.Seconds(closingDelayTime);
            CloseGapAround(closing - 1);
            yield return Wait.Seconds(SettlingTime);
        }

        for (var i = start; i < blocks.Count && !Controller.IsAdvanced; i++)
        {
            while (i + 1 < blocks.Count && blocks[i].GetSpriteName() == blocks[i + 1].GetSpriteName())
            {
                var fusion = BeginFusion(i, immediate ? 0 : fusionTime);
                if (!immediate)
                {
                    SfxPlayerScript.Optional?.Play(SfxKeys.BLOCK_FUSION);
                    yield return Wait.Seconds(fusionTime);
                    fusion.Survivor.Squash();
                }
                fusion.Survivor.SumToMultiplier(fusion.CountToGain);
                RemoveBlock(fusion.Absorbed.Index);
            }
        }
        DisableSequenceInteraction(false);
    }

    void CloseGapAround(int index)
    {
        SfxPlayerScript.Optional?.Play(SfxKeys.BLOCK_CLOSING);
        ShiftBlocks(extraOffset / 2, MovingTime, index + 1, shiftCurrent: false);
    }

    /// <summary>Sends a block and its right neighbour to meet half way, the bigger stack on top.</summary>
    (CodingBlockScript Survivor, CodingBlockScript Absorbed, int CountToGain) BeginFusion(int index, float time)
    {
        var (left, right) = (blocks[index], blocks[index + 1]);
        ShiftBlocks(movingOffset / 2, time, index + 1, shiftCurrent: true);
        if (right.MultiplierValue > left.MultiplierValue)
        {
            SetBlockSibling(right, index);
            return (right, left, left.MultiplierValue);
        }

        if (left.MultiplierValue > 1)
            return (left, right, right.MultiplierValue);

        // Two single blocks have no badge yet, and theirs appears while they meet.
        left.SumToMultiplier(1);
        return (left, right, 0);
    }
}

/*
 * Keeps the lit block in step with the running program. OnSequenceStart rewinds the row and lights
 * the first block that has actions, each OnExecutingCommand uses up one of the lit block's
 * reports, and OnSequenceEnd clears the light.
 */
namespace Vorn.Coding;

// While the robot runs the program, its n-th report lights the block that holds the n-th action.
public sealed partial class SequencePanelScript
{
    const float RewindTime = 0.5f;
    const float HighlightScrollTime = 0.3f;

    bool isExecutingSequence;
    int currentHighlightedIndex;

    /// <summary>The reports still to come for the lit block.</summary>
    int currentHighlightedMultiplier;

    Routine? firstHighlight;

    void OnSequenceStart()
    {
        if (isExecutingSequence)
            return;

        isExecutingSequence = true;
        // The search begins one past this index, so -1 makes it start at block 0.
        currentHighlightedIndex = NoIndex;
        GoToNextBlock();
        CodingBlockScript.ObscureForExecution();
        StopScrolling();
        ScrollTo(0, RewindTime);
        firstHighlight = After(RewindTime, HighlightCurrentBlock);
    }

    void OnExecutingCommand()
    {
        if (!isExecutingSequence)
            return;

        firstHighlight?.Stop();
        // With counts 2 and 1, the first two reports stay on the first block and the third moves
        // on.
        if (currentHighlightedMultiplier <= 0)
            GoToNextBlock();
        currentHighlightedMultiplier--;
        HighlightCurrentBlock();
    }

    void OnSequenceEnd()
    {
        if (!isExecutingSequence)
            return;

        isExecutingSequence = false;
        firstHighlight?.Stop();
        StopScrolling();
        CodingBlockScript.RemoveHighlighting();
    }

    void GoToNextBlock()
    {
        // Blocks without actions, such as a procedure with an empty body, are passed over. When
        // none is left, the last lit block stays current.
        var next = blocks.FindIndex(currentHighlightedIndex + 1, block => ActionCount(block) > 0);
        if (next == NoIndex)
            return;

        currentHighlightedIndex = next;
        currentHighlightedMultiplier = ActionCount(blocks[next]);
    }

    void HighlightCurrentBlock()
    {
        if (currentHighlightedIndex == NoIndex || blocks[currentHighlightedIndex].Selected)
            return;

        blocks[currentHighlightedIndex].Highlight();
        ScrollTo((float)currentHighlightedIndex / blocks.Count, HighlightScrollTime);
    }

    /// <summary>
    /// A procedure of 3 commands with argument 2 counts as 6 actions.
    /// </summary>
    static int ActionCount(CodingBlockScript block) =>
        SequenceManager.GetProcedure(block.Command) is { } body ? block.Argument * body.Count : block.MultiplierValue;
}

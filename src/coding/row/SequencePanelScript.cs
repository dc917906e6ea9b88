/*
 * Keeps the row of blocks in step with dragging, the robot's run and the tutorial. OnEnable
 * subscribes to their events and OnDisable takes the same handlers off again. OnStart notes the
 * row's place, measures it empty and then builds a block for each command of the compact list. The
 * blocks list holds the order from left to right, and loading, removal and index conversion all go
 * by it.
 */
namespace Vorn.Coding;

/// <summary>The row of blocks: the main program as the child sees it. It asks the controller for every edit.</summary>
public sealed partial class SequencePanelScript : AbstractSingletonScript<SequencePanelScript>
{
    readonly List<CodingBlockScript> blocks = [];

    /// <summary>Holds the brackets and the plus block, then the blocks. It is as wide as they are, and is what scrolls.</summary>
    public required GameObject sequence { get; init; }

    public required Func<GameObject> blockPrefab { get; init; }
    public required GameObject openBracket { get; init; }
    public required GameObject closedBracket { get; init; }
    public required PlusBlockAreaScript plusBlock { get; init; }

    /// <summary>The parent of a lifted block, above the rest of the scene.</summary>
    public required GameObject outsideSequencePanel { get; init; }

    public required Image blockingPanel { get; init; }

    public float MovingTime { get; set; } = 0.1f;
    public float FadingTime { get; set; } = 0.1f;

    /// <summary>From left to right, the placeholder included.</summary>
    public IReadOnlyList<CodingBlockScript> Blocks => blocks;

    static GameControllerScript Controller => GameControllerScript.Instance;
    static CodingSpriteControllerScript Sprites => CodingSpriteControllerScript.Instance;
    GameObject plusDropArea => plusBlock.dropArea;
    ScrollView myScrollRect => Get<ScrollView>();

    /// <summary>Where the block at a row index begins in the main list, in which a fused block is several commands.</summary>
    public int GetElemementIndexInExpandedSequence(int rowIndex) => blocks.Take(rowIndex).Sum(block => block.MultiplierValue);

    public void EnablePlusBlock(bool enable) => plusBlock.EnablePlus(enable);

    /// <summary>
    /// Every handler added here needs its counterpart in OnDisable. One left behind would still be
    /// called while the row is disabled, and twice per event after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        InputManager.DragAndDropHandler.DragStarted += OnDragStarted;
        InputManager.DragAndDropHandler.DropAreaEntered += OnDropAreaEntered;
        InputManager.DragAndDropHandler.Dropped += OnDropped;
        InputManager.DragAndDropHandler.DragEnded += OnDragEnded;
        CodingBlockScript.CodingBlockHold += OnBlockHeld;
        CodingBlockScript.CodingBlockLeft += OnBlockLeft;
        GameControllerScript.ProcedureRemovedFromSequence += RemoveCallsOf;
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.ExecutingCommand += OnExecutingCommand;
        BluetoothControllerScript.RunOver += OnSequenceEnd;
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
        TutorialControllerScript.StartExecutingSequenceInTutorial += LockScrolling;
        TutorialControllerScript.EndExecutingSequenceInTutorial += UnlockScrolling;
    }

    protected override void OnStart()
    {
        // Must be read before the tutorial moves the row, or ReturnToPlace would restore the
        // raised position.
        childIndexBeforeTutorial = GameObject.SiblingIndex;
        // Comes before LoadBlocks, while the row still has no blocks.
        MeasureEmptyRow();
        if (SequenceManager.GetCompactCommandList() is { Count: > 0 } commands)
            LoadBlocks(commands);
    }

    protected override void OnDisable()
    {
        InputManager.DragAndDropHandler.DragStarted -= OnDragStarted;
        InputManager.DragAndDropHandler.DropAreaEntered -= OnDropAreaEntered;
        InputManager.DragAndDropHandler.Dropped -= OnDropped;
        InputManager.DragAndDropHandler.DragEnded -= OnDragEnded;
        CodingBlockScript.CodingBlockHold -= OnBlockHeld;
        CodingBlockScript.CodingBlockLeft -= OnBlockLeft;
        GameControllerScript.ProcedureRemovedFromSequence -= RemoveCallsOf;
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.ExecutingCommand -= OnExecutingCommand;
        BluetoothControllerScript.RunOver -= OnSequenceEnd;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
        TutorialControllerScript.StartExecutingSequenceInTutorial -= LockScrolling;
        TutorialControllerScript.EndExecutingSequenceInTutorial -= UnlockScrolling;
    }

    void LoadBlocks(List<Command> commands)
    {
        foreach (var step in commands)
        {
            // The current count as index puts each block after the earlier ones, so the row keeps
            // the list's order.
            var block = AddBlock(blocks.Count, withGap: false, time: 0);
            block.SetImageCommandAndArgument(Sprites.GetSprite(step.command), step.command, step.argument);
            block.Get<CanvasGroup>().Alpha = 1;
            Commission(block);
        }
        // Runs once, after the last block, and immediately, as the blocks were added with zero
        // time too.
        CloseSequenceAndCheckMultipliers(0, NoIndex, immediate: true);
    }

    /// <summary>Makes a full member of the row out of an empty block that has been given its command.</summary>
    void Commission(CodingBlockScript block)
    {
        block.ParentScrollRect = myScrollRect;
        // A block commissioned while the tutorial runs does not take touches.
        block.GameObject.SetTouchable(!isDoingTutorial);
        block.EnableDropArea(true);
        if (Controller.IsAdvanced)
            block.ShowArgument(MovingTime);
    }

    void RemoveCallsOf(string procedureName)
    {
        // From right to left, so that a removal shifts only blocks already checked. Going forward
        // with two calls side by side, the second would slide into the freed index and be skipped.
        for (var i = blocks.Count - 1; i >= 0; i--)
        {
            if (blocks[i].Command == procedureName)
                RemoveBlockAndClose(i, MovingTime / 2, withGap: false);
        }
    }

    /// <summary>
    /// True blocks, false frees. The panel and the global touch switch have to change together, or
    /// the panel would go on catching touches after touch is back.
    /// </summary>
    void DisableSequenceInteraction(bool disable)
    {
        blockingPanel.RaycastTarget = disable;
        if (disable)
            InputManager.DisableAllTouch();
        else
            InputManager.EnableAllTouch();
    }
}

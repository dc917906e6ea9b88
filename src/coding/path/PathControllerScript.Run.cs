/*
 * Replays the program on screen while the robot drives it. The event handlers set flags and count
 * commands, and FollowRun, called in each update, acts on them in the order start, end, command,
 * and then clears the flags. BeginReplay fetches the program and clears the path, the reported
 * commands are flown one at a time, and EndReplay draws the whole path.
 */
namespace Vorn.Coding;

// The robot's reports are only latched and counted as they come, so any number of them may fall into one frame.
public sealed partial class PathControllerScript
{
    List<Command> executingSequence = [];

    /// <summary>The command that the robot is executing, or -1 before its first report.</summary>
    int currentIndex = -1;

    bool IsExecutingSequence { get; set; }
    bool IsSequenceStart { get; set; }
    bool IsSequenceEnd { get; set; }
    bool IsCommandExecuting { get; set; }

    void OnSequenceStart()
    {
        IsSequenceStart = true;
        IsSequenceEnd = IsCommandExecuting = false;
        currentIndex = -1;
    }

    /// <summary>
    /// An end without a run is ignored, but one that comes in the same frame as its start counts.
    /// </summary>
    void OnSequenceEnd() => IsSequenceEnd = IsExecutingSequence || IsSequenceStart;

    void OnExecutingCommand()
    {
        IsCommandExecuting = true;
        currentIndex++;
    }

    void FollowRun()
    {
        if (IsSequenceStart)
            BeginReplay();
        if (IsSequenceEnd)
            EndReplay();
        // EndReplay empties the list, so a command reported in the same frame as the end is not
        // flown after it. Reports beyond the last command are skipped likewise.
        if (IsCommandExecuting && currentIndex < executingSequence.Count)
            ReplayCurrentCommand();
        IsSequenceStart = IsSequenceEnd = IsCommandExecuting = false;
    }

    void BeginReplay()
    {
        if (isInvisibleModeOn)
            FadeFirstBoxAndShip(fadeOut: false);
        isInvisibleModeOn = false;

        IsExecutingSequence = true;
        executingSequence = SequenceManager.GetExpandedCommandList();
        RemoveAllAtOnce();
        MovePathInstantly(Vector2.Zero);
    }

    void EndReplay()
    {
        RedrawFrom(0, executingSequence, moveToEnd: true);
        IsExecutingSequence = false;
        executingSequence = [];
    }

    void ReplayCurrentCommand()
    {
        StopDrawing();
        // With 2 as the last finished command and 4 reported, this draws 2 and 3 again at once,
        // and then 4 is flown.
        if (lastDrawedIndex < currentIndex - 1)
        {
            var from = DestroyBoxAndLinesAfterCommandIndex(
                currentIndex, executingSequence, destroyInstantly: true, moveShip: true, waitShipAnimation: false);
            InstantDraw(executingSequence[..currentIndex], from, moveShip: true, moveToEnd: true, waitShipAnim: false);
        }
        StartDrawing(DrawLines(executingSequence[..(currentIndex + 1)], currentIndex, startDelay: 0));
    }
}

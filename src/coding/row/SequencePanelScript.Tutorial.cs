/*
 * Moves the row among its siblings as tutorial steps start and end, and marks the wanted slot with
 * a hint. The base tutorial raises the row at its start, the advanced one only for its drop steps.
 * ReturnToPlace brings it back to the sibling index stored in OnStart, and the end of a step
 * destroys the hint.
 */
using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

// The row rises above the tutorial's dark layer whenever the child has to drop a block on it, or to watch it run.
public sealed partial class SequencePanelScript
{
    bool isDoingTutorial;
    int childIndexBeforeTutorial;
    GameObject? myTapAnim;
    float tapAnimAnchoredX;
    int tapAnimId;

    public static event Action? BlockPlacedInTutorial;

    /// <summary>
    /// A range test, so the base drop steps must stay consecutive in TutorialStep.
    /// </summary>
    static bool IsBaseDropStep(int step) => step is >= AddForward and <= AddBackward;

    static bool IsAdvancedDropStep(int step) =>
        step is AddCall or AddWall or AddEaves or AddFirstSlope or AddRidge or AddSecondSlope;

    void OnTutorialStarted()
    {
        isDoingTutorial = true;
        if (!Controller.IsAdvanced)
            GameObject.SetAsLastChild();
    }

    void OnTutorialEnded()
    {
        isDoingTutorial = false;
        ReturnToPlace();
    }

    void OnTutorialStepStarted(int step)
    {
        if (IsAdvancedDropStep(step))
            GameObject.SetAsLastButOne();
        else if (step == Save)
            ReturnToPlace();

        // The null check keeps a second hint from overwriting the reference to one that has not
        // been destroyed yet.
        if (myTapAnim is null && (IsBaseDropStep(step) || IsAdvancedDropStep(step)))
        {
            tapAnimAnchoredX = sequence.Rect.AnchoredPosition.X + plusBlockAnchoredX;
            myTapAnim = GameObject.Add(DropHint.Build().AsSlot(tapAnimAnchoredX));
        }
    }

    void OnTutorialStepEnded(int step)
    {
        myTapAnim?.Destroy();
        myTapAnim = null;

        if (step == FetchRobot)
            GameObject.SetAsLastButOne();
        else if (step == WatchHouse || IsAdvancedDropStep(step))
            ReturnToPlace();
    }

    void ReturnToPlace() => GameObject.SiblingIndex = childIndexBeforeTutorial;

    void LockScrolling() => myScrollRect.Enabled = false;

    void UnlockScrolling() => myScrollRect.Enabled = true;
}

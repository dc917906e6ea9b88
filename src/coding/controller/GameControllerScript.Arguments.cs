/*
 * Remembers which block is selected and changes its argument while the minus or plus button is
 * held. A press starts a routine that steps once, waits, and then repeats until the pointer is
 * released or the tutorial's target is reached. Each step checks the bounds, updates the block's
 * label, writes the value to the stored program and then compares it with the target. The selected
 * block may belong to the row or to the open procedure, and its type decides where the value is
 * stored.
 */
using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

// The selected block, and the stepping of its argument by the minus and plus buttons.
public sealed partial class GameControllerScript
{
    /// <summary>The length in centimetres from which the robot's moves grow less exact.</summary>
    public const int ImpreciseLength = 6;

    /// <summary>
    /// Held for half a second, a button steps at 0, 0.25, 0.30 and so on up to 0.50 seconds: about
    /// seven steps.
    /// </summary>
    const float FirstRepeatDelay = 0.25f;
    const float RepeatInterval = 0.05f;

    ICodingBlock? selected;
    /// <summary>
    /// Empty while no procedure is open, which the bin button also relies on to choose what to
    /// clear.
    /// </summary>
    string procedureName = "";
    Routine? repeat;
    int targetTutorialArgument;
    bool valueReached;

    public static event Action<int, List<Command>>? CommandSelected;
    public static event Action? CommandDeselected;
    public static event Action<int, List<Command>>? ProcedureCommandSelected;
    public static event Action? ProcedureCommandDeselected;

    /// <summary>The argument has reached what the tutorial asked for. Carries the type of the selected block.</summary>
    public static event Action<Type>? ArgumentClosedInTutorial;

    AudioSource precisionTootltipSFXSource => Get<AudioSource>();

    public void DeselectBlock()
    {
        CommandDeselected?.Invoke();
        selected = null;
    }

    public void DeselectProcedureBlock()
    {
        ProcedureCommandDeselected?.Invoke();
        selected = null;
    }

    protected override void OnUpdate()
    {
        // The pointer itself is watched, since a button that was switched off while it was held reports no release.
        if (!Input.ButtonHeld(0))
            repeat?.Stop();
    }

    void OnBlockSelected(CodingBlockScript block)
    {
        selected = block;
        // The row index is converted to match the expanded list sent with it, while a procedure
        // block's index is sent as it is.
        CommandSelected?.Invoke(Expanded(block.Index), SequenceManager.GetExpandedCommandList());
    }

    void OnProcedureBlockSelected(ProcCodingBlockScript block)
    {
        selected = block;
        ProcedureCommandSelected?.Invoke(block.Index, BodyOf(procedureName));
    }

    void OnProcedureOpen(string name) => procedureName = name;

    void OnProcedureClose() => procedureName = "";

    void OnArgumentButtonDown(GameObject button)
    {
        // The pattern covers both names before the && applies, so either button must be
        // interactable.
        if (button.Name is GameObjectName.MINUS_BUTTON or GameObjectName.PLUS_BUTTON && IsInteractable(button))
            Restart(ref repeat, SumValueRoutine(button.Name == GameObjectName.PLUS_BUTTON ? 1 : -1));
    }

    IEnumerator<Wait> SumValueRoutine(int step)
    {
        SumToSelectedArgument(step);
        yield return Wait.Seconds(FirstRepeatDelay);
        // Reaching a bound doesn't end the loop; the steps merely have no effect until the pointer
        // is released.
        while (!valueReached)
        {
            SumToSelectedArgument(step);
            yield return Wait.Seconds(RepeatInterval);
        }
    }

    void SumToSelectedArgument(int step)
    {
        if (selected is not { } block || !CanStep(block, step))
            return;

        SfxPlayerScript.Optional?.Play(SfxKeys.ARGUMENT_CLICK);
        block.SumToArgument(step);
        // Sounds only on the way up to exactly 6: going from 5 to 6 plays it, from 7 to 6 does
        // not.
        if (step > 0 && block is { Argument: ImpreciseLength, Command: SequenceManager.FORWARD or SequenceManager.BACKWARD })
            precisionTootltipSFXSource.Play();

        // The label was changed first because the new value is read back from the block here.
        if (block is CodingBlockScript)
            ModifyCommand(block);
        else
            ModifyCommandInProcedure(procedureName, block.Index, block.Argument);

        if (IsDoingTutorial && block.Argument == targetTutorialArgument)
        {
            // Stops the repeat at the target, so a button that is still held doesn't run past it.
            valueReached = true;
            ArgumentClosedInTutorial?.Invoke(block.GetType());
        }
    }

    /// <summary>
    /// Both bounds can be reached but not passed: with an upper bound of 10, a 9 may still grow and
    /// a 10 may not.
    /// </summary>
    static bool CanStep(ICodingBlock block, int step) => step > 0
        ? block.Argument < SequenceManager.GetCommandArgumentUpperBound(block.Command)
        : block.Argument > SequenceManager.GetCommandArgumentLowerBound(block.Command);

    void OnTutorialStepStarted(int step)
    {
        // Steps that ask for no value leave the previous target and its reached flag untouched.
        if (TargetOf(step) is not { } target)
            return;

        targetTutorialArgument = target;
        valueReached = false;
    }

    static int? TargetOf(int tutorialStep) => tutorialStep switch
    {
        TuneSide or TuneCall or TuneWall or TuneFirstSlope or TuneSecondSlope => 4,
        TuneEaves => 30,
        TuneRidge => 120,
        _ => null,
    };
}

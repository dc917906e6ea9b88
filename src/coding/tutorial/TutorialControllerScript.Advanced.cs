/*
 * Leads the advanced tutorial from opening the procedure to the tap on the ship, and speaks its
 * ending. A placed block or an opened procedure calls Advance, which ends the step, counts up and
 * runs AdvancedStepRoutine. The argument panel's handler runs ArgumentCongratulationRoutine
 * instead, which counts up itself and hands over to ArgumentPanelClosedRoutine. Both routines
 * start the step that currentStep already names, then have a bubble speak for it. The tap leads on
 * to the robot's run, and EndAdvancedTutorial comes last.
 */
using static Vorn.Coding.TutorialStep;
using static Vorn.TextKeys;

namespace Vorn.Coding;

// The advanced tutorial, up to the tap on the ship: each block is dropped, tuned to its target, and praised.
public sealed partial class TutorialControllerScript
{
    /// <summary>How long the argument popup stays to show the value that was reached.</summary>
    const float TargetShownTime = 0.75f;

    // The slot can be tapped already, so its step must not wait for the bubble.
    void ProcedureOpenTutorial()
    {
        StartStep();
        Ask(Bubbles.procedureTutorialPopup, CODING_TUTORIAL_MESSAGE_20);
    }

    void OnProcedureOpen(string procedureName) => Advance();

    IEnumerator<Wait> AdvancedStepRoutine()
    {
        // ProcedureDone speaks twice. Until StartStep it counts as not running, and
        // BubbleSpots.Argument has one place for that and another for the running step.
        if (currentStep == ProcedureDone)
        {
            yield return TurnTo(Bubbles.argumentTutorialPopup);
            yield return Reveal(CODING_TUORIAL_LEAVE_ANGLE_MESSAGE, waitingMessageDuration);
            CloseArgumentPopup(typeof(ProcCodingBlockScript));
            yield return Wait.Seconds(tutorialPanel.ClosingTime);
        }

        StartStep();
        switch (currentStep)
        {
            case AddSide: Ask(Bubbles.upDraggableTutorialPopup, CODING_TUTORIAL_MESSAGE_21); break;
            case AddCall: Ask(Bubbles.p1TutorialPopup, CODING_TUTORIAL_MESSAGE_25); break;
            case AddWall: Ask(Bubbles.upDraggableTutorialPopup, CODING_TUTORIAL_MESSAGE_28); break;
            case TuneCall: Ask(Bubbles.argumentTutorialPopup, CODING_TUTORIAL_MESSAGE_26); break;
            case TuneEaves: Ask(Bubbles.argumentTutorialPopup, CODING_TUTORIAL_MESSAGE_31); break;
            case TuneRidge: Ask(Bubbles.argumentTutorialPopup, CODING_TUTORIAL_MESSAGE_35); break;
            case TuneSide or TuneWall or TuneFirstSlope or TuneSecondSlope:
                Ask(Bubbles.argumentTutorialPopup, CODING_TUTORIAL_MESSAGE_22);
                break;
            case ProcedureDone:
                yield return Reveal(CODING_TUTORIAL_MESSAGE_24, waitingMessageDuration);
                // This step waits for no action, so it moves on by itself and enters
                // AdvancedStepRoutine again with the next step.
                Advance();
                break;
        }
    }

    void OnArgumentPanelClosedInTutorial(Type selectedType) => StartRoutine(ArgumentCongratulationRoutine(selectedType));

    IEnumerator<Wait> ArgumentCongratulationRoutine(Type selectedType)
    {
        // The first block is tuned inside the procedure editor, which leaves no path to look at yet.
        if (currentStep == TuneSide)
        {
            yield return TurnTo(Bubbles.smallCenterTutorialPopup);
            yield return Reveal(PERFECT, waitingMessageDuration);
            CloseArgumentPopup(selectedType);
        }
        else
        {
            yield return Wait.Seconds(TargetShownTime);
            CloseArgumentPopup(selectedType);
            tutorialPanel.MakeBackgroundTransparent();
            // After TuneSecondSlope the tap bubble stays empty, as PraiseFor gives null.
            // ArgumentPanelClosedRoutine then writes TapShip's message into it without turning to
            // another.
            yield return TurnTo(currentStep is TuneRidge or TuneSecondSlope ? Bubbles.tapPopup : Bubbles.smallTutorialPopup);
            if (PraiseFor(currentStep) is { } praise)
                yield return Reveal(praise, waitingMessageDuration);
        }

        NextStep();
        StartRoutine(ArgumentPanelClosedRoutine());
    }

    IEnumerator<Wait> ArgumentPanelClosedRoutine()
    {
        StartStep();
        switch (currentStep)
        {
            case AddCorner:
                Ask(Bubbles.rightProcedurePopup, CODING_TUTORIAL_MESSAGE_23);
                break;
            case SquareDone:
                // Undoes the transparency that ArgumentCongratulationRoutine set for the praise.
                tutorialPanel.MakeBackgroundOpaque();
                yield return TurnTo(Bubbles.startingTutorialPopup);
                yield return Reveal(CODING_TUTORIAL_MESSAGE_27, LongMessageTime);
                Advance();
                break;
            case AddEaves or AddRidge:
                tutorialPanel.MakeBackgroundOpaque();
                Ask(Bubbles.rightDraggableTutorialPopup, CODING_TUTORIAL_MESSAGE_30);
                break;
            case AddFirstSlope or AddSecondSlope:
                tutorialPanel.MakeBackgroundOpaque();
                Ask(Bubbles.upDraggableTutorialPopup, CODING_TUTORIAL_MESSAGE_32);
                break;
            case TapShip:
                yield return Reveal(CODING_TUTORIAL_MESSAGE_38, waitingMessageDuration);
                StartRoutine(VornTapRoutine());
                break;
        }
    }

    IEnumerator<Wait> VornTapRoutine()
    {
        VornTapStarted?.Invoke();
        tutorialPanel.DisableBackgroundFader();
        yield return Wait.Seconds(tutorialPanel.ClosingTime);
        // The ship can be tapped during the wait above. ExecuteTapRoutine has then opened another
        // bubble, and this text must not be typed into it.
        if (speaking == Bubbles.tapPopup)
            Reveal(CODING_TUTORIAL_TAP_MESSAGE);
    }

    void OnVornTap()
    {
        // Touch stays off until the praise is over, so a second tap cannot start the routine
        // again.
        InputManager.DisableAllTouch();
        StartRoutine(ExecuteTapRoutine());
    }

    IEnumerator<Wait> ExecuteTapRoutine()
    {
        yield return TurnTo(Bubbles.smallTutorialPopup);
        yield return Reveal(GREAT, waitingMessageDuration);

        // TurnTo acts at once and only its wait is kept, so touch comes back while the bubble
        // fades in. UserDrawingActionEndedRoutine writes into this same bubble, which is why the
        // wait has to end first.
        var opened = TurnTo(Bubbles.centerTutorialPopup, darkenBackground: true);
        VornTapEnded?.Invoke();
        InputManager.EnableAllTouch();
        yield return opened;
        StartRoutine(UserDrawingActionEndedRoutine());
    }

    IEnumerator<Wait> EndAdvancedTutorial(bool isSequenceEnd, bool closeSmallPopup)
    {
        // Only a run leaves the small bubble open. Without one the center bubble is open already,
        // so the ending can be typed at once.
        if (closeSmallPopup)
            yield return Wait.For(StartRoutine(AfterRunRoutine(isSequenceEnd)));
        yield return Reveal(CODING_TUTORIAL_END_MESSAGE, LongMessageTime);
        // Reveal needs an open bubble, so Hush has to come after the last text.
        Hush(enlightBackground: true);
        EndTutorial();
    }

    static void CloseArgumentPopup(Type selectedType) =>
        PopupPanelScript.Instance.CloseArgumentPanel(selectedType, enlightBackground: false);

    static string? PraiseFor(int step) => step switch
    {
        TuneCall => PERFECT,
        TuneWall => VERY_WELL,
        TuneEaves => GREAT,
        TuneFirstSlope => EXACT,
        TuneRidge => GOOD_ALMOST_DONE_MESSAGE,
        _ => null,
    };
}

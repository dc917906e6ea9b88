/*
 * Carries the tutorial from step 1 to step 8, driven by events of the board, the pencil and the
 * save popup. A handler acts only if currentStep is the step that its event ends; the step's end
 * is then announced, and the next message and start follow. Sequences that must wait for popups or
 * reading run in the shared routine field, where a new one replaces the old.
 */
using static Vorn.TextKeys;

namespace Vorn.FreeDrawing;

// From the first tap on the board to the saved drawing.
public sealed partial class TutorialControllerScript
{
    void OnTutorialStart()
    {
        IsDoingTutorial = true;
        Run.Listen();
        TutorialStarted?.Invoke();
        currentStep = TutorialStep.PlacePencil;
        Restart(ref routine, TutorialStartCoroutine());
    }

    IEnumerator<Wait> TutorialStartCoroutine()
    {
        tutorialPanel.CloseTutorialIntroPopup(enlightBackground: true);
        tutorialPanel.OpenTutorialPopup(tutorialPanel.drawingPopup, darkenBackground: false);
        yield return Wait.Seconds(tutorialPanel.ClosingTime);
        Say(tutorialPanel.drawingPopup, FREE_DRAWING_TUTORIAL_MESSAGE_1);
        StartStep();
    }

    void OnSurfaceTapped(Vector3 point) => ExecuteTutorialSteps(TutorialStep.PlacePencil, FREE_DRAWING_TUTORIAL_MESSAGE_2);

    void OnLineDrawed() => ExecuteTutorialSteps(TutorialStep.DrawLine, FREE_DRAWING_TUTORIAL_MESSAGE_3);

    void OnLineDragged() => ExecuteTutorialSteps(TutorialStep.ChangeLine, FREE_DRAWING_TUTORIAL_MESSAGE_4);

    void OnVibrationFired() => ExecuteTutorialSteps(TutorialStep.MakeCorner, FREE_DRAWING_TUTORIAL_MESSAGE_5);

    /// <summary>Goes on to the next step, if what the child has just done is what the present one waits for.</summary>
    void ExecuteTutorialSteps(int doneStep, string nextMessage)
    {
        if (!TryLeave(doneStep))
            return;
        Say(tutorialPanel.drawingPopup, nextMessage);
        StartStep();
    }

    bool TryLeave(int step)
    {
        if (currentStep != step)
            return false;
        // A tap can come while TutorialStartCoroutine still waits, since currentStep is already 1.
        // Left running, that routine would type message 1 over message 2 and announce step 2
        // again.
        routine?.Stop();
        // Raised before the increment, so listeners hear of the step being left: leaving 4 reports
        // 4, and the next StartStep reports 5.
        EndStep();
        currentStep++;
        return true;
    }

    void OnTutorialDrawComplete()
    {
        // Lifts of the pencil during any other step are ignored.
        if (TryLeave(TutorialStep.LetGo))
            Restart(ref routine, AskSaveCoroutine());
    }

    IEnumerator<Wait> AskSaveCoroutine()
    {
        yield return Swap(tutorialPanel.drawingPopup, tutorialPanel.centralPopup, darkenBackground: true);
        Say(tutorialPanel.centralPopup, FREE_DRAWING_TUTORIAL_MESSAGE_6);
        StartStep();
    }

    void OnSaveOpen()
    {
        if (!TryLeave(TutorialStep.OpenSave))
            return;
        StartStep();
        Swap(tutorialPanel.centralPopup, tutorialPanel.bigPopup);
    }

    void OnTutorialSave()
    {
        // TryLeave is not used, so currentStep stays at 7 until the routine sets it to 8 or End to
        // 0.
        if (currentStep != TutorialStep.Save)
            return;
        EndStep();
        Restart(ref routine, FinalCoroutine());
    }

    IEnumerator<Wait> FinalCoroutine()
    {
        yield return Wait.Seconds(tutorialPanel.ClosingTime);
        yield return Say(tutorialPanel.bigPopup, FREE_DRAWING_TUTORIAL_MESSAGE_7);
        // Comes before the look for a robot, so the tutorial counts as done however the robot's
        // part goes.
        MarkDone();
        if (BluetoothControllerScript.Optional is not { IsDeviceConnected: true } link)
        {
            End(tutorialPanel.bigPopup);
            yield break;
        }

        yield return Swap(tutorialPanel.bigPopup, tutorialPanel.centralPopup);
        yield return Say(tutorialPanel.centralPopup, FREE_DRAWING_ASK_BLUETOOTH);
        currentStep = TutorialStep.Play;
        Run.Ask();
        // Typing begins here, but the wait is only kept: with the music muted, step 8 starts
        // without it.
        var read = Say(tutorialPanel.centralPopup, CODING_TUTORIAL_MESSAGE_40);

        // The robot has its say about the pen before Play is offered, since a run would cut it short.
        if (!AudioManager.IsMusicMute)
        {
            link.SendRealTimeSay(BluetoothControllerScript.SAY_DRAWING_WITH_PEN);
            yield return read;
        }

        StartStep();
    }
}

/*
 * Runs the base tutorial's block drops, the look at the ship and the saving steps. Each placed
 * block brings BaseStepRoutine back with currentStep already raised, until WatchShip leads on to
 * the robot's run. With or without that run SaveTutorial follows, and the save panel's opening and
 * closing drive the last steps.
 */
using static Vorn.Coding.TutorialStep;
using static Vorn.TextKeys;

namespace Vorn.Coding;

// The base tutorial. It has no ending of its own: its last step asks for the mode switch, and that ends it.
public sealed partial class TutorialControllerScript
{
    const float ShortPraiseTime = waitingMessageDuration - 0.25f;
    const float WatchShipTime = waitingMessageDuration + 0.25f;
    const float SeeLoadTime = 2;

    IEnumerator<Wait> BaseStepRoutine()
    {
        // Praises the drop that led to this step, so AddForward, before which nothing was dropped,
        // has none.
        if (currentStep switch { AddRight => PERFECT, AddLeft => WELL_DONE, AddBackward => VERY_WELL, _ => null } is { } praise)
        {
            tutorialPanel.MakeBackgroundTransparent();
            yield return TurnTo(Bubbles.smallTutorialPopup);
            yield return Reveal(praise, ShortPraiseTime);
            tutorialPanel.MakeBackgroundOpaque();
        }

        StartStep();
        switch (currentStep)
        {
            case AddForward: Ask(Bubbles.upDraggableTutorialPopup, BASE_TUTORIAL_MESSAGE_1); break;
            case AddRight: Ask(Bubbles.rightDraggableTutorialPopup, BASE_TUTORIAL_MESSAGE_2); break;
            case AddLeft: Ask(Bubbles.leftDraggableTutorialPopup, BASE_TUTORIAL_MESSAGE_3); break;
            case AddBackward: Ask(Bubbles.downDraggableTutorialPopup, BASE_TUTORIAL_MESSAGE_4); break;
            case WatchShip: StartRoutine(WatchShipRoutine()); break;
        }
    }

    IEnumerator<Wait> WatchShipRoutine()
    {
        tutorialPanel.MakeBackgroundTransparent();
        yield return TurnTo(Bubbles.tapPopup);
        yield return Reveal(BASE_TUTORIAL_MESSAGE_5, WatchShipTime);
        tutorialPanel.MakeBackgroundOpaque();
        yield return TurnTo(Bubbles.centerTutorialPopup);
        StartRoutine(UserDrawingActionEndedRoutine());
    }

    IEnumerator<Wait> SaveTutorialRoutine(bool isNaturallyEnded, bool closeSmall)
    {
        if (closeSmall)
            yield return Wait.For(StartRoutine(AfterRunRoutine(isNaturallyEnded)));
        SaveTutorial();
    }

    void SaveTutorial()
    {
        // Set rather than counted up, since a run leaves currentStep further on than a tutorial
        // without a robot.
        currentStep = Save;
        Reveal(BASE_TUTORIAL_MESSAGE_8);
        StartStep();
    }

    /// <summary>
    /// Only ends the step. The count stays at Save while the panel is open, and
    /// CloseSavePanelRoutine raises it.
    /// </summary>
    void OnSavePanelOpen() => EndStep();

    void OnSavePanelClosed() => StartRoutine(CloseSavePanelRoutine());

    IEnumerator<Wait> CloseSavePanelRoutine()
    {
        // Not NextStep, which would raise TutorialStepEnded for Save a second time.
        currentStep++;
        StartStep();
        yield return Reveal(BASE_TUTORIAL_MESSAGE_9, SeeLoadTime);

        NextStep();
        Reveal(BASE_TUTORIAL_MESSAGE_10);
        StartStep();
    }
}

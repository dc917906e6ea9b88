using static Vorn.TextKeys;

namespace Vorn.Coding;

// What both tutorials are made of: steps that start and end, and bubbles that take turns to speak.
public sealed partial class TutorialControllerScript
{
    /// <summary>The one bubble that is open.</summary>
    TutorialPopupScript? speaking;

    static TutorialBubbles Bubbles => tutorialPanel.Bubbles;

    void StartStep()
    {
        isStepRunning = true;
        TutorialStepStarted?.Invoke(currentStep);
    }

    void EndStep()
    {
        isStepRunning = false;
        TutorialStepEnded?.Invoke(currentStep);
    }

    void NextStep()
    {
        EndStep();
        currentStep++;
    }

    /// <summary>Closes the open bubble and opens another, empty. The wait lasts until it has faded in.</summary>
    Wait TurnTo(TutorialPopupScript bubble, bool darkenBackground = false)
    {
        Hush();
        tutorialPanel.OpenTutorialPopup(speaking = bubble, "", darkenBackground);
        return Wait.Seconds(tutorialPanel.ClosingTime);
    }

    void Hush(bool enlightBackground = false)
    {
        if (speaking is not null)
            tutorialPanel.CloseTutorialPopup(speaking, enlightBackground);
        speaking = null;
    }

    /// <summary>Types a text into the open bubble. The wait lasts until it has been shown in full for so long.</summary>
    Wait Reveal(string textKey, float andStay = 0) =>
        Wait.Seconds(speaking!.WriteMessageProgressive(Texts.Get(textKey)) + andStay);

    /// <summary>Has a bubble say what the child is to do next.</summary>
    void Ask(TutorialPopupScript bubble, string textKey)
    {
        StartRoutine(TurnAndReveal());

        IEnumerator<Wait> TurnAndReveal()
        {
            yield return TurnTo(bubble);

            // A quick child may have done it already.
            if (speaking == bubble)
                Reveal(textKey);
        }
    }

    IEnumerator<Wait> BeginningRoutine()
    {
        yield return TurnTo(Bubbles.startingTutorialPopup);
        yield return Reveal(IsAdvanced ? CODING_TUTORIAL_MESSAGE_0 : BASE_TUTORIAL_MESSAGE_0, LongMessageTime);
        TutorialStarted?.Invoke();
        if (IsAdvanced)
            ProcedureOpenTutorial();
        else
            StartRoutine(OnBlockPlacedRoutine());
    }

    void OnBlockPlaced() => Advance();

    void Advance()
    {
        NextStep();
        StartRoutine(OnBlockPlacedRoutine());
    }

    IEnumerator<Wait> OnBlockPlacedRoutine() => IsAdvanced ? AdvancedStepRoutine() : BaseStepRoutine();
}

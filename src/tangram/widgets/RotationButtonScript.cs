/*
 * Follows the tutorial's static events to decide when the rotate button answers: off from
 * TutorialStarted, on with a tap hint for the Rotate step, off when that step ends, and on again
 * at TutorialEnded. Without a tutorial none of these handlers run, and the button keeps the state
 * it was built with.
 */
namespace Vorn.Tangram;

/// <summary>Keeps the rotate button off during the tutorial, except for the step that asks for it.</summary>
public sealed class RotationButtonScript(Func<GameObject>? tapAnimPrefab) : Component
{
    readonly TapHint myTapAnim = new(tapAnimPrefab);

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStarted += SwitchOff;
        TutorialControllerScript.TutorialEnded += SwitchOn;
        TutorialControllerScript.TutorialStepStarted += OnStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnStepEnded;
    }

    protected override void OnStart() => myTapAnim.Follow(Get<ClickableObjectScript>());

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStarted -= SwitchOff;
        TutorialControllerScript.TutorialEnded -= SwitchOn;
        TutorialControllerScript.TutorialStepStarted -= OnStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnStepEnded;
    }

    void SwitchOn() => Get<Button>().Interactable = true;

    void SwitchOff() => Get<Button>().Interactable = false;

    void OnStepStarted(int step)
    {
        if (step != TutorialStep.Rotate)
            return;

        SwitchOn();
        myTapAnim.Show(GameObject);
    }

    void OnStepEnded(int step)
    {
        if (step != TutorialStep.Rotate)
            return;

        // With the button off again, it cannot turn the piece away from its correct angle during
        // the Drag step that follows.
        SwitchOff();
        myTapAnim.Hide();
    }
}

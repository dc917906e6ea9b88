/*
 * Lifts the play button onto the tutorial panel and shows a tap hint on it during the steps that
 * wait for a run, and undoes both when such a step ends.
 */
namespace Vorn.Coding;

public sealed partial class PlayScript
{
    readonly TapHint myTapAnim = new(() => Hints.Tap());
    Lift? lift;

    protected override void OnWake() => myTapAnim.Follow(Get<ClickableObjectScript>());

    static bool AsksForPlay(int step) => step is TutorialStep.PressPlay or TutorialStep.PlayHouse;

    void OnTutorialStepStarted(int step)
    {
        if (!AsksForPlay(step))
            return;

        // A lift still held is kept, so a repeated start does not lift the button twice.
        lift ??= Lift.Onto(GameObject, TutorialPanelScript.Instance.GameObject);
        myTapAnim.Show(GameObject);
    }

    void OnTutorialStepEnded(int step)
    {
        if (!AsksForPlay(step))
            return;

        myTapAnim.Hide();
        lift?.PutBack();
        lift = null;
    }
}

/*
 * Switches the object's collider off at TutorialStarted and on again at TutorialEnded, listening
 * only while enabled; the events are static, so OnDisable must unsubscribe or they would keep
 * calling a removed component.
 */
namespace Vorn.Tangram;

/// <summary>Keeps the pointer off its object while the tutorial runs.</summary>
public sealed class DisableColliderInTutorialScript : Component
{
    Collider myColl => field ??= Get<Collider>();

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStarted += SwitchOff;
        TutorialControllerScript.TutorialEnded += SwitchOn;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStarted -= SwitchOff;
        TutorialControllerScript.TutorialEnded -= SwitchOn;
    }

    void SwitchOff() => myColl.Enabled = false;

    void SwitchOn() => myColl.Enabled = true;
}

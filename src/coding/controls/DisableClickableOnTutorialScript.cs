/*
 * Closes the button when the tutorial starts and opens it when it ends, by handing the gate's
 * methods to those events while enabled.
 */
namespace Vorn.Coding;

/// <summary>Switches a button off for the whole tutorial.</summary>
public sealed class DisableClickableOnTutorialScript : ClickGate
{
    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStarted += Close;
        TutorialControllerScript.TutorialEnded += Open;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStarted -= Close;
        TutorialControllerScript.TutorialEnded -= Open;
    }
}

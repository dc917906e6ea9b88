namespace Vorn.Coding;

/// <summary>Switches a button off while the advanced tutorial waits for a tap on the ship.</summary>
public sealed class DisableClickableOnAdvancedTutorialTapScript : ClickGate
{
    protected override void OnEnable()
    {
        TutorialControllerScript.VornTapStarted += Close;
        TutorialControllerScript.VornTapEnded += Open;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.VornTapStarted -= Close;
        TutorialControllerScript.VornTapEnded -= Open;
    }
}

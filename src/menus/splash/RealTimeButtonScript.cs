namespace Vorn.Splash;

/// <summary>Pulls the joystick on the remote-control button when it is tapped.</summary>
public sealed class RealTimeButtonScript(Figure mySkelGraphic, string tapAnimationName = "pull")
    : AbstractSingletonScript<RealTimeButtonScript>
{
    /// <summary>The seconds that the pull takes; 0 until the button has been tapped.</summary>
    public float AnimationDuration { get; private set; }

    protected override void OnStart()
    {
        var myClickable = Get<ClickableObjectScript>();
        myClickable.Clicked += () => AnimationDuration = mySkelGraphic.Play(tapAnimationName).Duration;
    }
}

namespace Vorn.RealTime;

/// <summary>Greys an arrow while no robot is connected. It still answers, so that a press can offer to connect one.</summary>
public sealed class ArrowButtonScript(Visual myImage, Color disabledColor) : ConnectionFollowerScript
{
    protected override void Show(bool hasRobot)
    {
        myImage.Color = hasRobot ? Color.White : disabledColor;
        Get<ButtonLook>().LooksDisabled = !hasRobot;
    }
}

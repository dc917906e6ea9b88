namespace Vorn;

/// <summary>Lights the antenna of a menu's robot blue while a robot is connected and red while none is, as the dialogs do.</summary>
public sealed class RobotLightScript(string bone = "light") : ConnectionFollowerScript
{
    protected override void Show(bool hasRobot)
    {
        var figure = Get<Figure>();
        if (hasRobot)
            figure.Detach(bone);
        else
            figure.Attach(bone, Art.Load("robot/light-red"));
    }
}

/// <summary>Keeps the display awake while a child only watches the robot.</summary>
public sealed class NeverDimScript : Component
{
    protected override void OnStart() => Device.Info.SleepTimeout = DeviceInfo.NeverSleep;
}

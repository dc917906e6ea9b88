/// <summary>Spares a small screen the memory of pictures that it could not show in full.</summary>
public sealed class QualitySettingsScript : Component
{
    const int HalfBelow = 1280;
    const int QuarterBelow = 640;

    protected override void OnWake() => Device.Info.TextureLimit = Device.Info.ScreenWidth switch
    {
        < QuarterBelow => 2,
        < HalfBelow => 1,
        _ => Device.Info.TextureLimit,
    };
}

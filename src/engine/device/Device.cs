namespace Vorn.Engine;

/// <summary>The services of the machine that the app runs on.</summary>
public static class Device
{
    public static DeviceInfo Info => Game.Current.Device;

    /// <summary>A desktop cannot buzz, so it ticks softly.</summary>
    public static void Vibrate() => Game.Current.Mixer.Play(new Voice(Resources.Load<AudioClip>("device/tick"), source: null));

    /// <summary>Ends the app once this frame is done.</summary>
    public static void Quit() => Game.Current.IsQuitting = true;
}

/// <summary>Makes a toggle the mute switch: on is muted.</summary>
public sealed class MuteButtonScript : Component
{
    protected override void OnStart()
    {
        var toggle = Get<Toggle>();
        toggle.IsOn = AudioManager.IsMusicMute;
        toggle.ValueChanged += AudioManager.MuteMusic;
    }
}

/// <summary>The scene's audio players, and the mute switch that also keeps the robot quiet.</summary>
public static class AudioManager
{
    static readonly PerRun<bool> isMusicMute = new(() => false);

    /// <summary>Off at every launch; it is not stored.</summary>
    public static bool IsMusicMute => isMusicMute.Value;

    public static MusicPlayerScript MusicPlayer => MusicPlayerScript.Optional ?? throw Missing(nameof(MusicPlayer));
    public static SfxPlayerScript SfxPlayer => SfxPlayerScript.Optional ?? throw Missing(nameof(SfxPlayer));
    public static VoicePlayerScript VoicePlayer => VoicePlayerScript.Optional ?? throw Missing(nameof(VoicePlayer));

    public static void MuteMusic(bool mute)
    {
        isMusicMute.Value = mute;
        if (mute)
            MusicPlayer.Stop();
        else
            MusicPlayer.Play();
    }

    static InvalidOperationException Missing(string player) => new($"There is no {player} in the scene");
}

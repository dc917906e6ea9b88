/// <summary>The scene's looping music, which fades in and out and leaves with the scene.</summary>
public sealed class MusicPlayerScript(string startingMusic = "", string resourcesPath = "music", float fadingTime = 1)
    : AbstractPlayerScript<MusicPlayerScript>
{
    public override float Volume
    {
        set
        {
            FadeTo(value, fadingTime);
            // Takes the target at once while the source is still fading, so a Play() during the
            // fade already heads for the new level.
            refVolume = Maths.Clamp01(value);
        }
    }

    /// <summary>
    /// Does not call Stop as the base does, because Stop here fades out and ends the sound later.
    /// StartSilently clears the old tweens instead.
    /// </summary>
    public override void Play()
    {
        StartSilently();
        FadeIn(fadingTime);
    }

    public override void Play(float volume)
    {
        StartSilently();
        FadeTo(volume, fadingTime);
    }

    public override void Stop()
    {
        // Must come first, or it would cancel the fade and the delayed stop set up below.
        // IsPlaying can stay true until that stop runs.
        GameObject.CancelTweens();
        FadeOut(fadingTime);
        GameObject.DelayCall(fadingTime, base.Stop);
    }

    public void CrossFadePlay(string clipName)
    {
        if (!IsPlaying)
        {
            Play(clipName);
            return;
        }

        // As a delayed call of its own, the next clip would be cancelled by the stop that comes just before it.
        GameObject.CancelTweens();
        FadeOut(fadingTime);
        GameObject.DelayCall(fadingTime, () => Play(clipName));
    }

    /// <summary>
    /// Counts from the volume heard now, not from refVolume: 0.5 raised by 0.7 ends at 1.
    /// </summary>
    public void RaiseVolume(float deltaVolume, float time) => FadeTo(Volume + deltaVolume, time);

    public void LowerVolume(float deltaVolume, float time) => FadeTo(Volume - deltaVolume, time);

    protected override IEnumerable<AudioClip> LoadClips() => Resources.LoadAll<AudioClip>(resourcesPath);

    protected override void OnStart()
    {
        base.OnStart();
        // Follows base.OnStart, which switches looping off.
        Loop = true;
        if (startingMusic.Length == 0)
            return;

        // Set even when muted, so that unmuting has a clip to play.
        Clip = startingMusic;
        if (!AudioManager.IsMusicMute)
            Play();
    }

    protected override void OnEnable() => SceneManager.SceneExit += OnSceneExit;

    protected override void OnDisable() => SceneManager.SceneExit -= OnSceneExit;

    void StartSilently()
    {
        // Also drops a stop still pending from Stop, which would otherwise cut off the music
        // started here.
        GameObject.CancelTweens();
        audioSource.Volume = 0;
        audioSource.Play();
    }

    void OnSceneExit()
    {
        if (!IsPlaying)
            return;

        // Makes the fade-out last as long as the scene transition.
        fadingTime = SceneManager.TransitionTime;
        Stop();
    }
}

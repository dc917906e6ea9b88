/// <summary>Plays the clips of one resource folder, by name, on the audio source of its object.</summary>
public abstract partial class AbstractPlayerScript<T> : AbstractSingletonScript<T> where T : AbstractPlayerScript<T>
{
    /// <summary>
    /// Empty until OnWake fills it, so getClip throws for any name before that.
    /// </summary>
    Dictionary<string, AudioClip> clipDict = [];
    Tween? fadingTween;

    public virtual float Volume
    {
        get => audioSource.Volume;
        // The clamped value goes to both: setting 1.4 makes the source and refVolume 1.
        set => refVolume = audioSource.Volume = Maths.Clamp01(value);
    }

    public bool Loop
    {
        get => audioSource.Loop;
        set => audioSource.Loop = value;
    }

    /// <summary>The name of the clip in the source; empty when there is none.</summary>
    public string Clip
    {
        get => audioSource.Clip?.Name ?? "";
        // An unknown name throws in getClip before the assignment, so the source keeps its clip.
        set => audioSource.Clip = getClip(value);
    }

    public bool IsPlaying => audioSource.IsPlaying;

    protected AudioSource audioSource => field ??= Get<AudioSource>();

    /// <summary>The volume that playing returns to and that louder and softer are measured from.</summary>
    protected float refVolume { get; set; } = 1;

    public AudioClip getClip(string clipName) =>
        clipDict.GetValueOrDefault(clipName) ?? throw new KeyNotFoundException($"Audio clip <{clipName}> not found.");

    /// <summary>
    /// The object's tweens include running fades and pending PlayWithDelay calls, so those are
    /// dropped too.
    /// </summary>
    public virtual void Stop()
    {
        audioSource.Stop();
        StopRoutines();
        GameObject.CancelTweens();
    }

    public virtual void Play()
    {
        // Has to come before the volume is set, or a fade still running would overwrite it at the
        // next step.
        Stop();
        if (audioSource.Clip is null)
            throw new InvalidOperationException("No clip to play in the audio source.");

        audioSource.Volume = refVolume;
        audioSource.Play();
    }

    /// <summary>
    /// Leaves refVolume alone, so the next Play() without a volume returns to the old level.
    /// </summary>
    public virtual void Play(float volume)
    {
        Stop();
        audioSource.Volume = volume;
        audioSource.Play();
    }

    public virtual void Play(string clipName)
    {
        Clip = clipName;
        Play();
    }

    public virtual void Play(string clipName, float volume)
    {
        Clip = clipName;
        Play(volume);
    }

    public void FadeOut(float time) => FadeTo(0, time);

    public void FadeIn(float time) => Fade(0, refVolume, time);

    /// <summary>
    /// Starts from the volume of the moment, even in the middle of another fade, so there is no
    /// jump. The target is clamped, but refVolume does not follow it.
    /// </summary>
    public void FadeTo(float volume, float time) => Fade(audioSource.Volume, Maths.Clamp01(volume), time);

    protected abstract IEnumerable<AudioClip> LoadClips();

    protected override void OnWake()
    {
        base.OnWake();
        clipDict = LoadClips().CreateDictionaryByNames();
    }

    protected override void OnStart()
    {
        audioSource.PlayOnWake = audioSource.Loop = false;
        // The volume the source has at start becomes the reference for later plays.
        refVolume = audioSource.Volume;
    }

    void Fade(float from, float to, float time)
    {
        // Two live fades would both write the volume at each step, so the earlier one ends here.
        fadingTween?.Cancel();
        audioSource.Volume = from;
        fadingTween = Tween.Value(GameObject, from, to, time, volume => audioSource.Volume = volume);
    }
}

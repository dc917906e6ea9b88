namespace Vorn.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, at one volume.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? main;
    double startedAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnWake { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Judged by the frame clock, so it is the same with and without a sound card.</summary>
    public bool IsPlaying => main is not null && (Loop || Time.Now - startedAt < main.Clip.Length);

    /// <summary>Plays the clip from its start, if there is one.</summary>
    public void Play()
    {
        main?.Stop();
        main = null;
        if (Clip is null || !IsRunning)
            return;

        main = new Voice(Clip, this, canLoop: true);
        startedAt = Time.Now;
        Game.Current.Mixer.Play(main);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        var voice = new Voice(clip, this, volume);
        oneShots.RemoveAll(static shot => shot.IsFinished);
        oneShots.Add(voice);
        Game.Current.Mixer.Play(voice);
    }

    public void Stop()
    {
        main?.Stop();
        main = null;
        oneShots.ForEach(static shot => shot.Stop());
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();
}

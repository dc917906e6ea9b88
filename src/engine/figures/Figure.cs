namespace Vorn.Engine;

/// <summary>An animated figure from resources/figures, in the world or on a canvas. It plays one clip at a time.</summary>
public sealed partial class Figure : Visual
{
    readonly Rig rig;
    readonly Queue<Playback> queue = new();

    // Playings that are over, kept for the next ones so that an idle figure's blinks and glances allocate nothing.
    readonly Stack<Playback> spares = new();

    /// <param name="loop">A clip to play, looping, from the start.</param>
    public Figure(string name, string? loop = null)
    {
        rig = Rig.Load(name);
        if (loop is not null)
            Play(loop, loop: true);
    }

    /// <summary>Raised with a cue's name as the clip passes it.</summary>
    public event Action<string>? Cue;

    public Playback? Current { get; private set; }
    public float TimeScale { get; set; } = 1;
    public IEnumerable<string> ClipNames => rig.Clips.Keys;

    /// <summary>A clip's length in seconds, at a time scale of 1.</summary>
    public float DurationOf(string clip) => rig.ClipNamed(clip).Duration;

    /// <summary>Plays a clip now, in place of the present one and all that are queued.</summary>
    public Playback Play(string clip, bool loop = false)
    {
        var playback = Take(clip, loop);
        while (queue.TryDequeue(out var dropped))
            Spare(dropped);
        SwitchTo(playback);
        return playback;
    }

    /// <summary>Plays a clip after the others (behind a loop: when its turn ends), and never inside this call.</summary>
    public Playback Queue(string clip, bool loop = false)
    {
        var playback = Take(clip, loop);
        queue.Enqueue(playback);
        return playback;
    }

    /// <summary>Ends every clip. The figure keeps the pose it has.</summary>
    public void Clear()
    {
        while (queue.TryDequeue(out var dropped))
            Spare(dropped);
        SwitchTo(null);
    }

    /// <summary>Forgets the pose that earlier clips left, so that the next one starts without a blend.</summary>
    public void ResetToSetupPose()
    {
        var forgotten = previous;
        previous = null;
        Spare(forgotten);
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta * TimeScale;
        sinceSwitch += seconds;

        if (Current is { IsComplete: false } playing)
            Advance(playing, seconds);
        else
            BeginQueued();
    }

    void Advance(Playback playing, float seconds)
    {
        var turn = playing.Playing;
        var from = playing.Time;
        var to = from + seconds;
        var hasEnded = to >= playing.Duration - Time.Tolerance;
        var wraps = hasEnded && playing.Loop && queue.Count == 0 && playing.Duration > 0;

        playing.Time = wraps ? MathF.Max(to - playing.Duration, 0) % playing.Duration : MathF.Min(to, playing.Duration);
        playing.IsComplete = hasEnded && !wraps;
        RaiseCues(playing, turn, from, hasEnded ? float.PositiveInfinity : to);
        if (!hasEnded || !IsStill(playing, turn))
            return;

        // Any of these callbacks may play something else, which then has the last word.
        playing.RaiseCompleted();
        if (wraps)
            RaiseCues(playing, turn, 0, playing.Time);
        else if (IsStill(playing, turn))
            BeginQueued();
    }

    void RaiseCues(Playback playing, int turn, float from, float upTo)
    {
        foreach (var (time, name) in playing.Clip.Cues)
        {
            if (time >= from && time < upTo && IsStill(playing, turn))
                Log.Guard((Cue, name), static cue => cue.Cue?.Invoke(cue.name));
        }
    }

    /// <summary>Whether a callback has left this playing on, and not put it by for another.</summary>
    bool IsStill(Playback playing, int turn) => Current == playing && playing.Playing == turn;

    void BeginQueued()
    {
        if (!queue.TryDequeue(out var next))
            return;

        SwitchTo(next);
        next.RaiseBegan();
    }

    void SwitchTo(Playback? next)
    {
        var (replaced, forgotten) = (Current, previous);

        // A clip that was replaced before it ever ran leaves nothing to blend from.
        if (Current is { Time: > 0 })
            previous = Current;
        sinceSwitch = 0;
        Current = next;
        Spare(replaced);
        Spare(forgotten);
    }

    Playback Take(string clip, bool loop)
    {
        if (!spares.TryPop(out var playback))
            return new Playback(rig.ClipNamed(clip), loop);

        playback.Reset(rig.ClipNamed(clip), loop);
        return playback;
    }

    /// <summary>Keeps a playing for reuse once nothing of the figure's refers to it.</summary>
    void Spare(Playback? playback)
    {
        if (playback is not null && playback != Current && playback != previous && !queue.Contains(playback)
            && !spares.Contains(playback))
            spares.Push(playback);
    }
}

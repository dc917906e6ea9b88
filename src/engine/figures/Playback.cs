namespace Vorn.Engine;

/// <summary>One playing of a clip on a figure, under way or still queued. Hold on to it no longer than that playing.</summary>
public sealed class Playback
{
    internal Playback(Clip clip, bool loop) => Reset(clip, loop);

    /// <summary>Raised when a queued clip gets its turn.</summary>
    public event Action? Began;

    /// <summary>Raised when the clip reaches its end: on every turn, if it loops.</summary>
    public event Action? Completed;

    public string Name => Clip.Name;
    public float Duration => Clip.Duration;
    public bool Loop { get; private set; }

    /// <summary>Seconds into the present turn. Setting it seeks, and passes no cues.</summary>
    public float Time { get; set; }

    /// <summary>Whether a clip that does not loop has reached its end, where it stays.</summary>
    public bool IsComplete { get; internal set; }

    internal Clip Clip { get; private set; } = null!;

    /// <summary>Counts the playings that this object has stood for, since a figure reuses the ones it is done with.</summary>
    internal int Playing { get; private set; }

    internal void Reset(Clip clip, bool loop)
    {
        (Clip, Loop, Time, IsComplete) = (clip, loop, 0, false);
        (Began, Completed) = (null, null);
        Playing++;
    }

    internal void RaiseBegan() => Log.Guard(Began);

    internal void RaiseCompleted() => Log.Guard(Completed);
}

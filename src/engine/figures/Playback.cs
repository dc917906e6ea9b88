namespace Vorn.Engine;

/// <summary>One playing of a clip on a figure, under way or still queued.</summary>
public sealed class Playback
{
    internal Playback(Clip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
    }

    /// <summary>Raised when a queued clip gets its turn.</summary>
    public event Action? Began;

    /// <summary>Raised when the clip reaches its end: on every turn, if it loops.</summary>
    public event Action? Completed;

    public string Name => Clip.Name;
    public float Duration => Clip.Duration;
    public bool Loop { get; }

    /// <summary>Seconds into the present turn. Setting it seeks, and passes no cues.</summary>
    public float Time { get; set; }

    /// <summary>Whether a clip that does not loop has reached its end, where it stays.</summary>
    public bool IsComplete { get; internal set; }

    internal Clip Clip { get; }

    internal void RaiseBegan() => Log.Guard(Began);

    internal void RaiseCompleted() => Log.Guard(Completed);
}

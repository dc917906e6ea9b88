namespace Vorn.FreeDrawing;

/// <summary>Turns the older segments of a long drawing into still paint, which costs the same however many there are.</summary>
public sealed class StillLines(Mural mural) : Component
{
    const int MostLive = 12;

    /// <summary>Taking paint away is slow, so undoing wakes several segments at once, and well before their turn.</summary>
    const int FewestLive = 4;

    const float Depth = 1;

    /// <summary>For each painted segment, from the first on, how many marks the mural had before it.</summary>
    readonly List<int> marksBefore = [];

    public static GameObject Build() =>
        new GameObject("StillLines").At(0, 0, Depth).With(new Mural().As(out var mural), new StillLines(mural));

    public void KeepUpWith(List<DrawingLineScript> lines)
    {
        var due = Math.Max(0, lines.Count - MostLive);
        if (marksBefore.Count > Math.Max(0, lines.Count - FewestLive))
            WakeFrom(due, lines);

        while (marksBefore.Count < due)
        {
            var line = lines[marksBefore.Count];
            marksBefore.Add(mural.Count);
            line.PaintOn(mural);
        }
    }

    void WakeFrom(int first, List<DrawingLineScript> lines)
    {
        for (var i = first; i < lines.Count; i++)
            lines[i].ShowLive(true);
        mural.Truncate(marksBefore[first]);
        marksBefore.RemoveRange(first, marksBefore.Count - first);
    }
}

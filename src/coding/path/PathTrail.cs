namespace Vorn.Coding;

/// <summary>The older moves of a long path, as still paint: a program can have thousands, far too many to animate.</summary>
public sealed class PathTrail(Mural mural)
{
    /// <summary>Corners go on a grid finer than a pixel, so that a lap which retraces another paints nothing new.</summary>
    const float GridPerUnit = 128;

    readonly Line pen = PathParts.Pen();
    readonly List<int> marksBefore = [];

    /// <summary>How many moves it shows, from the path's first on.</summary>
    public int Count => marksBefore.Count;

    public void Add(PathMove move, float boxAlpha, bool isAdvanced)
    {
        marksBefore.Add(mural.Count);
        mural.Add(pen, OnGrid(move.Start), OnGrid(move.End));
        PathParts.StampBox(mural, OnGrid(move.End), boxAlpha, isAdvanced);
    }

    public void KeepAtMost(int moves)
    {
        if (moves >= Count)
            return;

        mural.Truncate(marksBefore[moves]);
        marksBefore.RemoveRange(moves, Count - moves);
    }

    static Vector2 OnGrid(Vector2 point) => Vector2.Round(point * GridPerUnit) / GridPerUnit;
}

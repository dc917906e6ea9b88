namespace Vorn;

/// <summary>The line that a list of moves and turns draws.</summary>
public static class PenPath
{
    /// <summary>The corners of the line in centimetres: the origin, facing up, and then the end of every move.</summary>
    public static List<Vector2> Walk(IEnumerable<Command> expandedCommands)
    {
        var pose = default(PenPose);
        List<Vector2> corners = [pose.Position];
        foreach (var step in expandedCommands)
        {
            pose = pose.After(step);
            if (step.command is SequenceManager.FORWARD or SequenceManager.BACKWARD)
                corners.Add(pose.Position);
        }
        return corners;
    }

    /// <summary>The same line centred on the origin and scaled, keeping its proportions, to just fit a box.</summary>
    public static List<Vector2> Fit(IReadOnlyList<Vector2> corners, Vector2 box)
    {
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        var share = (max - min) / box;
        var largestShare = Math.Max(share.X, share.Y);
        var scale = largestShare > 0 ? 1 / largestShare : 1;
        return [.. corners.Select(corner => (corner - (min + max) / 2) * scale)];
    }
}

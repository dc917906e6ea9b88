namespace Vorn.Coding;

/// <summary>One segment of the path: a line with a glare along it, which can grow from its start and retract to it.</summary>
public sealed class CodingLineScript(Line mainLine, Line glareLine) : Component
{
    /// <summary>Seconds of growth per unit of length.</summary>
    const float drawingDuration = 0.2f;

    Routine? drawingCoroutine;

    public Vector2 LastPoint { get; private set; }

    /// <summary>The place of this segment's move in the expanded list.</summary>
    public int CommandIndex { get; set; }

    public Vector2 ComputeDestinationPoint(Vector2 startingPoint, float length, float degAngle) =>
        LastPoint = PathGeometry.Destination(startingPoint, length, degAngle);

    public void InstantDrawLine(Vector2 startingPoint, Vector2 destionationPoint)
    {
        drawingCoroutine?.Stop();
        SetPoints(startingPoint, destionationPoint);
    }

    /// <summary>Starts the growth and returns its duration.</summary>
    public float DrawLine(Vector2 startingPoint, Vector2 destionationPoint, float length)
    {
        var duration = MathF.Abs(length) * drawingDuration;
        SetPoints(startingPoint, startingPoint);
        Restart(ref drawingCoroutine, Drawing(duration, startingPoint, destionationPoint));
        return duration;
    }

    public float FadeOutAndDestroy(float time)
    {
        drawingCoroutine?.Stop();
        if (mainLine.Points is [var start, var end] && start != end)
            drawingCoroutine = StartRoutine(Drawing(time, end, start));

        GameObject.Destroy(time);
        return time;
    }

    IEnumerator<Wait> Drawing(float duration, Vector2 startingPosition, Vector2 endPosition)
    {
        var anchor = mainLine.Points[0];
        for (var counter = 0f; counter < duration; counter += Time.Delta)
        {
            SetPoints(anchor, Maths.Lerp(startingPosition, endPosition, counter / duration));
            yield return Wait.Frame;
        }
        SetPoints(anchor, endPosition);
    }

    void SetPoints(Vector2 start, Vector2 end)
    {
        mainLine.SetPoints(start, end);
        glareLine.SetPoints(start, end);
    }
}

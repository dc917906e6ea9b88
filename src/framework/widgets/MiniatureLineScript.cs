namespace Vorn;

/// <summary>One straight segment of a miniature drawing.</summary>
public sealed class MiniatureLineScript(Line mainLine) : Component
{
    /// <summary>Where the segment ends, and so where the next one starts.</summary>
    public Vector3 LastPoint { get; private set; }

    /// <param name="degAngle">0 is up, and positive turns left. A negative length draws backwards.</param>
    public void DrawLine(Vector3 startingPoint, float length, float degAngle)
    {
        LastPoint = startingPoint + new Vector3(Maths.Direction(degAngle + 90) * length, 0);
        mainLine.SetPoints(startingPoint.XY(), LastPoint.XY());
    }
}

namespace Vorn.TangramLevels;

/// <summary>The link between two planets: a trail of dots while it is locked, a glaring golden beam after.</summary>
public sealed class LineScript(Line mainLine, Line glareLine) : Component
{
    const float DotSpacing = 0.25f;

    static readonly Vector3 Deeper = Vector3.UnitZ;
    static readonly Color mainLineEnabledColor = Swatch.Sun.Face;
    static readonly Color glareLineEnabledColor = Swatch.Sun.Face.WithAlpha(0.1f);
    static readonly Color mainLineDisabledColor = Color.Hex(0x8F80E8).WithAlpha(0.8f);
    static readonly Color glareLineDisabledColor = Color.Clear;

    /// <summary>Takes world points. A line lies at one depth, which is that of its last point.</summary>
    public void SetPosition(Vector3 firstPosition, Vector3 lastPosition)
    {
        Stretch(mainLine, firstPosition, lastPosition);
        Stretch(glareLine, firstPosition + Deeper, lastPosition + Deeper);
    }

    public void IncreaseZ(int incr) => GameObject.Position += incr * Deeper;

    /// <summary>Grows the link, in its enabled look, from one world point to another.</summary>
    public void DrawNewLine(float time, Vector3 startingPoint, Vector3 endPoint)
    {
        EnableImmediately();
        StartRoutine(Grow(time, startingPoint, endPoint));
    }

    public void EnableImmediately()
    {
        ChangeColorImmediately(mainLineEnabledColor, glareLineEnabledColor);
        mainLine.DotSpacing = 0;
    }

    public void DisableImmediately()
    {
        ChangeColorImmediately(mainLineDisabledColor, glareLineDisabledColor);
        mainLine.DotSpacing = DotSpacing;
    }

    public void ChangeColorImmediately(Color mainColor, Color glareColor) =>
        (mainLine.Color, glareLine.Color) = (mainColor, glareColor);

    static void Stretch(Line line, Vector3 from, Vector3 to)
    {
        line.GameObject.Position = to;
        line.SetPoints((from - to).XY(), Vector2.Zero);
    }

    IEnumerator<Wait> Grow(float duration, Vector3 from, Vector3 to)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            SetPosition(from, Maths.Lerp(from + Deeper, to, elapsed / duration));
            yield return Wait.Frame;
        }

        SetPosition(from, to);
    }
}

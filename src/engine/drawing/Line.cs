using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>Straight strokes with round ends through a list of points, all in the object's own frame and units.</summary>
public sealed class Line : Visual
{
    const float GlowAlpha = 0.16f;
    const float CoreAlpha = 0.85f;

    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>The width of a faint halo under the line; 0 for none.</summary>
    public float GlowWidth { get; set; }

    /// <summary>The width of a white streak along its middle; 0 for none.</summary>
    public float CoreWidth { get; set; }

    /// <summary>The distance from dot to dot of a dotted line, which has no halo and no streak; 0 for a solid one.</summary>
    public float DotSpacing { get; set; }

    public override Box LocalBounds => Box.Enclosing(CollectionsMarshal.AsSpan(Points)).Grow(Radius);

    internal float Radius => MathF.Max(Width, GlowWidth) / 2;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (DotSpacing > 0)
        {
            DrawDots(painter, points, matrix, color);
            return;
        }

        foreach (var (width, shade) in (ReadOnlySpan<(float, Color)>)[Glow(color), (Width, color), Core(color)])
            painter.Stroke(points, width, matrix, shade);
    }

    /// <summary>Draws a solid stretch in this line's widths and colour, behind all that is there already.</summary>
    internal void DrawBehind(Painter painter, Vector2 from, Vector2 to, in Matrix3x2 matrix)
    {
        foreach (var (width, shade) in (ReadOnlySpan<(float, Color)>)[Core(Color), (Width, Color), Glow(Color)])
            painter.Stroke([from, to], width, matrix, shade, behind: true);
    }

    (float Width, Color Shade) Glow(Color color) => (GlowWidth, color.Faded(GlowAlpha));

    (float Width, Color Shade) Core(Color color) => (CoreWidth, Color.White.WithAlpha(color.A * CoreAlpha));

    void DrawDots(Painter painter, ReadOnlySpan<Vector2> points, in Matrix3x2 matrix, Color color)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            for (var along = 0f; along < length; along += DotSpacing)
            {
                var dot = Vector2.Lerp(points[i - 1], points[i], along / length);
                painter.Stroke([dot, dot], Width, matrix, color);
            }
        }
    }
}

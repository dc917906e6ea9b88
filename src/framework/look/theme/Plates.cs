using SkiaSharp;
using static System.FormattableString;

namespace Vorn;

/// <summary>The rounded shapes under controls and words, painted to any size, with the pivot in the middle of the face.</summary>
public static partial class Plates
{
    /// <summary>How far a button's lip shows below its face.</summary>
    public const float Lip = 10;

    /// <summary>How far a pressed face sinks onto its lip.</summary>
    public const float Sink = 7;

    const float CardLip = 16;
    const float Shadow = 8;
    const float RimWidth = 4;

    static readonly Color ShadowColor = Theme.Night.WithAlpha(0.3f);

    /// <summary>A button's body: a face, a darker lip, and one highlight unless it is pressed or off.</summary>
    public static Art Toy(Vector2 size, float radius, Swatch swatch, bool pressed = false) =>
        Draw(Invariant($"toy {radius} {swatch.Name} {pressed}"), size, below: Lip + Shadow, (canvas, face) =>
        {
            Fill(canvas, face, radius, Lip + (pressed ? 2 : Shadow), ShadowColor);
            Fill(canvas, face, radius, Lip, swatch.Lip);
            if (pressed)
            {
                Fill(canvas, face, radius, Sink, Color.Lerp(swatch.Face, swatch.Lip, 0.4f));
                return;
            }

            FillFace(canvas, face, radius, swatch.Top, swatch.Face);
            if (swatch != Swatch.Disabled)
                Highlight(canvas, face, radius);
        });

    /// <summary>A face and its lip without a highlight: dialog cards, list rows and name plates.</summary>
    public static Art Card(Vector2 size, float radius, Swatch swatch, float lip = CardLip, bool shadow = true) =>
        Draw(Invariant($"card {radius} {swatch.Name} {lip} {shadow}"), size, below: lip + Shadow, (canvas, face) =>
        {
            if (shadow)
                Fill(canvas, face, radius, lip + Shadow, ShadowColor);
            Fill(canvas, face, radius, lip, swatch.Lip);
            FillFace(canvas, face, radius, swatch.Top, swatch.Face);
        });

    /// <summary>The dark, rimmed tray that holds blocks, tools and titles.</summary>
    public static Art Panel(Vector2 size, float radius) =>
        Draw(Invariant($"panel {radius}"), size, below: Shadow, (canvas, face) =>
        {
            Fill(canvas, face, radius, Shadow, Theme.Night.WithAlpha(0.45f));
            Fill(canvas, face, radius, 0, Theme.Rim);
            FillFace(canvas, SKRect.Inflate(face, -RimWidth, -RimWidth), radius - RimWidth, Theme.PanelTop, Theme.Panel);
        });

    /// <summary>A plain white shape to be tinted: wells, marks and underlays.</summary>
    public static Art Flat(Vector2 size, float radius) =>
        Draw(Invariant($"flat {radius}"), size, below: 0, (canvas, face) => Fill(canvas, face, radius, 0, Color.White));

    /// <summary>The light on a toy's face, whatever its shape.</summary>
    public static SKShader FaceShading(SKRect face, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, face.Top), new SKPoint(0, face.Top + 0.6f * face.Height), [(SKColor)top, bottom], SKShaderTileMode.Clamp);

    static Art Draw(string kind, Vector2 size, float below, Action<SKCanvas, SKRect> paint)
    {
        var face = FaceOf(size);
        var viewBox = face with { Bottom = face.Bottom + below };
        return Art.Draw(Invariant($"{kind} {size.X}x{size.Y}"), viewBox, canvas => paint(canvas, face));
    }

    static SKRect FaceOf(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    static void Fill(SKCanvas canvas, SKRect face, float radius, float drop, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        face.Offset(0, drop);
        canvas.DrawRoundRect(face, radius, radius, paint);
    }

    static void FillFace(SKCanvas canvas, SKRect face, float radius, Color top, Color bottom)
    {
        using var shader = FaceShading(face, top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(face, radius, radius, paint);
    }

    static void Highlight(SKCanvas canvas, SKRect face, float radius)
    {
        const float Inset = 12;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color.White.WithAlpha(0.6f),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
        };
        var corner = SKRect.Create(face.Left + Inset, face.Top + Inset, 2 * (radius - Inset), 2 * (radius - Inset));
        canvas.DrawArc(corner, startAngle: 196, sweepAngle: 56, useCenter: false, paint);
    }
}

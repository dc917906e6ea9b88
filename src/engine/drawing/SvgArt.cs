using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Vorn.Engine;

/// <summary>A picture from an SVG file. Only its view box is read until it is first drawn, since parsing is slow.</summary>
sealed partial class SvgArt : Art
{
    readonly SKRect viewBox;

    // Disposing the parser would dispose its picture, so it is kept for the life of the process.
    readonly Lazy<SKSvg> parsed;

    public SvgArt(string name) : base(name)
    {
        var text = File.ReadAllText(Path.Combine(Resources.Root, "art", name + ".svg"));
        var numbers = ViewBox().Match(text).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        viewBox = numbers is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"Picture <{name}> has no viewBox.");
        parsed = new(() => SKSvg.CreateFromSvg(text));
    }

    public override Box Bounds => Upright(viewBox);

    public override void Paint(SKCanvas canvas)
    {
        var picture = parsed.Value.Picture!;
        var stretch = new SKPoint(viewBox.Width / picture.CullRect.Width, viewBox.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(stretch.X, stretch.Y, viewBox.Left, viewBox.Top));
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}

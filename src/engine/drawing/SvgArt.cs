using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Vorn.Engine;

/// <summary>A picture from an SVG file. Only its view box is read until it is first drawn, since parsing is slow.</summary>
public sealed partial class SvgArt : Art
{
    const string SourceEnding = ".svg";
    const string CompiledEnding = ".skp";

    readonly SKRect viewBox;
    readonly string path;
    SKPicture? picture;

    internal SvgArt(string name) : base(name)
    {
        path = Path.Combine(Resources.Root, "art", name + SourceEnding);
        var numbers = ViewBox().Match(File.ReadAllText(path)).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        viewBox = numbers is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"Picture <{name}> has no viewBox.");
    }

    public override Box Bounds => Upright(viewBox);

    /// <summary>Stores Skia's own drawing steps beside each SVG below a folder, so that a published app parses none.</summary>
    public static void CompileAll(string folder)
    {
        foreach (var source in Directory.GetFiles(folder, "*" + SourceEnding, SearchOption.AllDirectories))
            File.WriteAllBytes(Path.ChangeExtension(source, CompiledEnding), Compile(source));
    }

    public override void Paint(SKCanvas canvas)
    {
        if (picture is null)
        {
            var compiled = Path.ChangeExtension(path, CompiledEnding);
            picture = SKPicture.Deserialize(File.Exists(compiled) ? File.ReadAllBytes(compiled) : Compile(path));
        }

        var stretch = new SKPoint(viewBox.Width / picture.CullRect.Width, viewBox.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(stretch.X, stretch.Y, viewBox.Left, viewBox.Top));
    }

    // Going through bytes also frees the picture from the parser, whose document tree is many times its size.
    static byte[] Compile(string source)
    {
        using var parsed = SKSvg.CreateFromFile(source);
        using var steps = parsed.Picture!.Serialize();
        return steps.ToArray();
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>A picture at no particular resolution, measured in canvas units about its pivot.</summary>
public abstract class Art(string name) : INamed
{
    static readonly ConcurrentDictionary<string, Art> Library = new();

    public string Name => name;

    /// <summary>What the picture covers about its pivot, y up.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Rises whenever the picture has to be rendered again.</summary>
    internal int Version { get; private protected set; }

    /// <summary>The SVG at a path under resources/art, without its ending.</summary>
    public static Art Load(string name) => Library.GetOrAdd(name, static name => new SvgArt(name));

    /// <summary>A picture drawn by code, made once for its name. As in an SVG, view box and drawing have y down.</summary>
    public static Art Draw(string name, SKRect viewBox, Action<SKCanvas> draw) =>
        Library.GetOrAdd(name, static (name, given) => new DrawnArt(name, given.viewBox, given.draw), (viewBox, draw));

    /// <summary>Draws the picture with its pivot at the canvas's origin and y down.</summary>
    public abstract void Paint(SKCanvas canvas);

    private protected static Box Upright(SKRect viewBox) => new(viewBox.Left, -viewBox.Bottom, viewBox.Right, -viewBox.Top);

    /// <summary>A picture that code paints.</summary>
    sealed class DrawnArt(string name, SKRect viewBox, Action<SKCanvas> draw) : Art(name)
    {
        public override Box Bounds { get; } = Upright(viewBox);

        public override void Paint(SKCanvas canvas) => draw(canvas);
    }
}

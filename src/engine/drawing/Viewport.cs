namespace Vorn.Engine;

/// <summary>Where the stage lies in a window of a given size: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(WindowSize.X / Stage.Width, WindowSize.Y / Stage.Height);

    /// <summary>From canvas units, y up, to the window's pixels, y down.</summary>
    public Matrix3x2 StageToPixels
    {
        get
        {
            var margin = Vector2.Round((WindowSize - Stage.Size * Scale) / 2);
            return new Matrix3x2(Scale, 0, 0, -Scale, margin.X, margin.Y + MathF.Round(Stage.Height * Scale));
        }
    }

    public Vector2 ToStage(Vector2 pixel) =>
        Matrix3x2.Invert(StageToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : pixel;
}

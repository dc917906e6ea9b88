namespace Vorn.Engine;

/// <summary>The frame loop's clock, in seconds.</summary>
public static class Time
{
    /// <summary>What a sum of frame times may fall short of a deadline through round-off alone.</summary>
    internal const float Tolerance = 1e-4f;

    public static double Now => Game.Current.Now;
    public static float Delta => Game.Current.Delta;
    public static int Frame => Game.Current.Frame;
}

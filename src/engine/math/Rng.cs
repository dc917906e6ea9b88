namespace Vorn.Engine;

/// <summary>The app's shared random generator.</summary>
public static class Rng
{
    static readonly PerRun<Random> generator = new(() => new Random(Game.Current.Device.FixedSeed ?? Environment.TickCount));

    /// <summary>Begins a new series, unless the device asks for a run that can be repeated.</summary>
    public static void Seed(int seed)
    {
        if (Game.Current.Device.FixedSeed is null)
            generator.Value = new Random(seed);
    }

    public static int Range(int min, int maxExclusive) => generator.Value.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, generator.Value.NextSingle());
}

/*
 * Extends Random with the draws the monkeys make, each taken from the generator passed in, so that
 * a seed repeats them.
 */
namespace Vorn.Tools.Monkeys;

/// <summary>The monkey's dice.</summary>
static class Chance
{
    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;

    public static float Between(this Random chance, float least, float most) => float.Lerp(least, most, chance.NextSingle());

    /// <summary>
    /// An empty list throws.
    /// </summary>
    public static T Pick<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static Vector2 PointIn(this Random chance, Box box) =>
        box.Min + box.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
}

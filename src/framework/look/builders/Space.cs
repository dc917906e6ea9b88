namespace Vorn;

/// <summary>The quiet sky behind every scene and the things that drift in it: world objects, far behind depth 0.</summary>
public static class Space
{
    const float SkyDepth = 100;
    const float DecorDepth = 90;

    /// <summary>The sky, filling the view of the usual camera, with stars that twinkle at the given places.</summary>
    public static GameObject Sky(params Vector2[] sparkles) =>
        new GameObject("Sky").At(0, 0, SkyDepth).With(new Sprite("kit/sky")).With(sparkles.Select(Sparkle));

    /// <summary>A picture from art/kit that floats in place.</summary>
    public static GameObject Floating(string picture, float x, float y, float scale = 1) =>
        new GameObject(picture).At(x, y, DecorDepth).Scaled(scale).With(new Sprite($"kit/{picture}"), new Floating());

    static GameObject Sparkle(Vector2 place, int index) =>
        new GameObject("Sparkle").At(place.X, place.Y, -1).Scaled(0.45f + index % 3 * 0.15f)
            .With(new Sprite("kit/sparkle"), new Twinkle());
}

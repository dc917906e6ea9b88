/*
 * Puts the backdrop together as one object, with the path as its last child. The pieces made by
 * Decor are figures at one shared depth. What differs by mode carries a script that picks its look
 * or animation at start, so nothing here asks which mode is on.
 */
namespace Vorn.Coding;

/// <summary>Everything behind the editor: the sky, what drifts in it, and the path.</summary>
static class CodingWorld
{
    const float DecorDepth = 95;

    public static GameObject Build() =>
        new GameObject("World").With(
            Space.Sky().With(new BackgroundScript(Art.Load("coding/sky/base"), Art.Load("kit/sky"))),
            Decor("Glare", "coding/glare", -5.6f, 2.5f).With(new AdvancedGlareScript(Art.Load("coding/sky/glare-narrow"))),
            Meteoroid(-4.6f, 3.6f, pace: 1),
            Meteoroid(5.4f, 3.2f, pace: 0.43f),
            Particles(-7.6f, 0.2f),
            Particles(-2.9f, 2.9f),
            Particles(4, -0.1f),
            Particles(7.2f, 1),
            Space.Floating("ringed-planet", 3.7f, 2.4f, 0.55f),
            PathView.Build());

    static GameObject Meteoroid(float x, float y, float pace)
    {
        var meteoroid = Decor("Meteoroid", "coding/meteoroid", x, y).Has(out Figure figure);
        // At a pace of 0.43 the second meteoroid's loop takes about 2.3 times as long as the
        // first's, so the two do not keep falling together.
        figure.TimeScale = pace;
        return meteoroid.With(new MeteoroidScript(figure, "fall_base", "fall_avanzato"));
    }

    static GameObject Particles(float x, float y) =>
        Decor("Particles", "coding/particles", x, y).Has(out Figure figure)
            .With(new ParticlesScript(figure, "twinkle_base", "twinkle_avanzato"));

    static GameObject Decor(string name, string figure, float x, float y) =>
        new GameObject(name).At(x, y, DecorDepth).With(new Figure(figure));
}

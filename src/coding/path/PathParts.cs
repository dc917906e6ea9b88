namespace Vorn.Coding;

/// <summary>The look of the path's segments and boxes, both as live objects and as still paint.</summary>
static class PathParts
{
    const float LineWidth = 0.2f;
    const float GlowWidth = 0.48f;
    const float GlareWidth = 0.07f;
    const float GlareAlpha = 0.85f;

    // The sizes at which the star figure shows its two pictures, once its box is scaled for the mode.
    const float BaseStarScale = 1.62f;
    const float AdvancedStarScale = 1.8f;

    static readonly Art BoxArt = Art.Load("coding/path/box");
    static readonly Art BaseStarArt = Art.Load("kit/star");
    static readonly Art AdvancedStarArt = Art.Load("coding/path/star-advanced");

    public static GameObject Segment() =>
        new GameObject("Segment").With(
            new Line { Width = LineWidth, GlowWidth = GlowWidth, Color = Theme.Glow }.As(out var main),
            new Line { Width = GlareWidth, Alpha = GlareAlpha }.As(out var glare),
            new CodingLineScript(main, glare));

    public static GameObject Box() => Box("Box", new Sprite(BoxArt) { Alpha = 0 }, Star());

    public static GameObject BaseFirstBox() => Box("baseFirstBlock", new Sprite("coding/path/start"), Star("waiting_base"));

    // In this mode only a box's star is ever faded, so the pad belongs to the star.
    public static GameObject AdvancedFirstBox() =>
        Box("advancedFirstBlock", new Sprite(), Star("waiting_avanzato").With(new Sprite("coding/path/start-advanced")));

    public static Line Pen() => new() { Width = LineWidth, GlowWidth = GlowWidth, CoreWidth = GlareWidth, Color = Theme.Glow };

    public static void StampBox(Mural mural, Vector2 position, float boxAlpha, bool isAdvanced)
    {
        if (isAdvanced)
        {
            mural.Add(AdvancedStarArt, position, AdvancedStarScale);
            return;
        }

        mural.Add(BoxArt, position, alpha: boxAlpha);
        mural.Add(BaseStarArt, position, BaseStarScale);
    }

    static GameObject Box(string name, Sprite sprite, GameObject star) =>
        new GameObject(name).With(sprite, new PathBoxBaseScript(sprite, star.Get<StarScript>()), star);

    static GameObject Star(string? loop = null) =>
        new GameObject("Star").With(
            new CanvasGroup(),
            new GameObject("Skeleton").With(new Figure("coding/star", loop).As(out var figure)),
            new StarScript(figure));
}

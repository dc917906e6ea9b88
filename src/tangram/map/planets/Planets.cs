using Vorn.Tangram;

namespace Vorn.TangramLevels;

/// <summary>Builds the chain of planets with their links and names, and what a planet adds to itself later.</summary>
static class Planets
{
    /// <summary>From one planet to the next, sideways, in world units.</summary>
    const float Pitch = 2.78f;

    /// <summary>The chain zigzags, a little unevenly, and low enough for its names to pass under the back button.</summary>
    static readonly float[] Heights = [-1.85f, 0.9f, -2.3f, 0.75f, -2.1f, 0.9f, -2.35f, 0.8f, -2.1f, 0.9f, -2.3f, 0.7f];

    /// <summary>The whole chain, centred on the origin.</summary>
    public static GameObject Build(out PlanetScript[] planets)
    {
        var chain = new GameObject("Planets");
        planets = new PlanetScript[Level.Chain.Count];
        for (var i = 0; i < planets.Length; i++)
        {
            var planet = Planet(Level.Chain[i], isHigh: Heights[i] > 0, planets.ElementAtOrDefault(i - 1));
            chain.With(planet.At((i - (planets.Length - 1) / 2f) * Pitch, Heights[i]).Has(out planets[i]));
        }

        return chain;
    }

    public static GameObject linePrefab() => new GameObject("Link").With(
        new GameObject("Main").With(new Line { Width = 0.12f, GlowWidth = 0.26f, CoreWidth = 0.04f }.As(out var main)),
        new GameObject("Glare").With(new Line { Width = 0.42f }.As(out var glare)),
        new LineScript(main, glare));

    public static GameObject unlockAnimPrefab() => new GameObject("Burst").With(new Figure("map/burst"));

    public static GameObject currentAnimPrefab() => new GameObject("Marker").With(new Figure("map/marker"));

    public static GameObject tapAnimPrefab() => Hints.Tap(inWorld: true).At(0.6f, -0.4f).With(new TutorialPlanetTapAnimScript());

    static GameObject Planet(Level level, bool isHigh, PlanetScript? previous)
    {
        var link = previous is null ? null : linePrefab();

        // The name lies on the side away from the links. It looks like a button, so it takes presses too.
        return new GameObject($"{level.Scene}Planet").With(
            new BoxCollider(2.7f, 3.6f) { Offset = new Vector2(0, isHigh ? 0.5f : -0.3f) },
            new ClickableObjectScript(),
            Body($"map/planets/{level.Animal}", snoreX: isHigh ? 1.15f : 0.1f).Has(out PlanetLook look),
            new PressLook(look.GameObject),
            NamePlate(level.Code).At(0, isHigh ? 2.1f : -1.72f, -0.5f),
            link,
            new PlanetScript(level.Code, level.Scene, look, previous, link?.Get<LineScript>()));
    }

    static GameObject Body(string path, float snoreX) => new GameObject("Body").With(
        new Sprite(),
        new Floating(),
        new GameObject("Animal").At(0, 0, -0.1f).With(new Figure(path, "idle")).As(out var animal),
        new GameObject("Snore").At(snoreX, 1.15f, -0.1f).With(new Figure("map/snore", "loop")).As(out var snore),
        new PlanetLook(Art.Load($"{path}/asleep"), Art.Load($"{path}/glow"), animal, snore));

    static GameObject NamePlate(string code) => Canvas.InTheWorld("Name", Vector2.Zero).With(
        new CanvasGroup(),
        Ui.Group("Plate").With(new Sprite().As(out var plate)),
        Ui.Text("Caption", 250, 56, Theme.LabelText, Theme.Ink).Has(out Label caption),
        Ui.Group("Badge").With(new Sprite().As(out var badge)),
        new TextElementScript(code, caption, plate, badge, disabledAlpha: 0.85f));
}

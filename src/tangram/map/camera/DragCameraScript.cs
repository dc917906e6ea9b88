namespace Vorn.TangramLevels;

/// <summary>Knows how far the map's camera may travel, and starts it near the current planet.</summary>
/// <param name="centerPlanets">The planets that the camera starts on, as far as it can be centred on them.</param>
/// <param name="rightPlanetCodes">Those too near the end for that. For any other the camera stays where the scene put it.</param>
public sealed class DragCameraScript(
    DragCameraScript.Bounds xBounds,
    DragCameraScript.Bounds yBounds,
    PlanetScript[] centerPlanets,
    string[] rightPlanetCodes,
    float rightPos = 9.4f) : AbstractSingletonScript<DragCameraScript>
{
    public Bounds XBounds { get; private set; }
    public Bounds YBounds => yBounds;

    IEnumerable<string> centerPlanetCodes => centerPlanets.Select(planet => planet.AnimalKey);

    protected override void OnWake()
    {
        base.OnWake();
        var correction = AspectCorrection.Of(Get<Camera>());
        XBounds = new Bounds(xBounds.min - correction, xBounds.max + correction);
    }

    protected override void OnStart()
    {
        List<string> planetAtCenter = [.. centerPlanetCodes], planetAtRight = [.. rightPlanetCodes];
        var current = StateControllerScript.Instance.GetCurrentPlanet();
        if (planetAtCenter.IndexOf(current) is >= 0 and var index)
            MoveTo(centerPlanets[index].GameObject.Position.X);
        else if (planetAtRight.Contains(current))
            MoveTo(rightPos);
    }

    void MoveTo(float x) => GameObject.LocalPosition = GameObject.LocalPosition with { X = x };

    /// <summary>The range of the camera along one axis.</summary>
    public readonly record struct Bounds(float min, float max)
    {
        public float Clamp(float value) => Math.Clamp(value, min, max);
    }
}

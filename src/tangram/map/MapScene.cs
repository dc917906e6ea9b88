/*
 * Lays out the level map and the camera that travels along it. Build makes the planets first,
 * because their positions decide where the camera may start, then gives the camera its range and
 * the limits at which the arrows switch. Dragging the surface behind the planets moves that
 * camera, and the sky and scenery follow it by a share of its way to give depth.
 */
namespace Vorn.TangramLevels;

/// <summary>The level map: twelve planets on a chain that is two screens wide.</summary>
public static class MapScene
{
    /// <summary>How far the camera travels from the middle, each way.</summary>
    const float Travel = 9.4f;

    public static GameObject[] Build()
    {
        var services = SceneServices.Build(Music.Puzzle).Has(out Camera camera);
        // The planets must already have their places, since the camera setup below sorts them by
        // X. With a pitch of 2.78, twelve planets stand at -15.29 to 15.29: the fourth to ninth
        // lie within 9.4 and can be centred, the last three count as right.
        var chain = Planets.Build(out var planets);
        // The camera starts at the left end, -9.4. DragCameraScript moves it only for a centre or
        // right planet, so the first three planets rely on this.
        camera.GameObject.LocalPosition -= Travel * Vector3.UnitX;
        // The arrow limits sit just inside the ends of the range: the right arrow hides beyond 8.9
        // and may show again below 8.4, and the left one mirrors that.
        camera.GameObject.With(
            new DragCameraScript(
                xBounds: new(-Travel, Travel),
                yBounds: new(0, 0),
                centerPlanets: [.. planets.Where(planet => MathF.Abs(planet.GameObject.Position.X) <= Travel)],
                rightPlanetCodes: [.. planets.Where(p => p.GameObject.Position.X > Travel).Select(p => p.AnimalKey)],
                rightPos: Travel),
            new ArrowTogglerScript(
                leftBounds: new(disableX: 0.5f - Travel, enableX: 1 - Travel),
                rightBounds: new(disableX: Travel - 0.5f, enableX: Travel - 1)));

        return
        [
            services,
            RobotServices.Link(),
            new GameObject("Controller").With(new GameControllerScript()),
            Space.Sky().With(new Parallax(1)),
            Scenery(),
            new GameObject("DragSurface").At(0, 0, 10).With(new BoxCollider(44, 12), new CameraColliderScript(camera.GameObject)),
            chain,
            Canvas.OnScreen("Canvas").With(
                Arrow("LeftArrow", -1, out var left),
                Arrow("RightArrow", 1, out var right),
                new SceneUIPanelScript(left, right),
                Buttons.Back().With(new ButtonClickSoundScript()),
                TutorialPanel.Build()),
        ];
    }

    /// <summary>
    /// At a share of 0.6 the scenery moves 5.64 units while the camera moves 9.4, so it seems to
    /// slide by only 3.76.
    /// </summary>
    static GameObject Scenery() => new GameObject("Scenery").With(
        new Parallax(0.6f),
        Space.Floating("comet", -6.6f, 4.2f, 0.7f).Turned(25),
        Space.Floating("moon", -2.4f, -4.68f, 0.45f),
        Space.Floating("ringed-planet", 1.2f, 4.45f, 0.36f),
        Space.Floating("comet", 4.4f, -4.65f, 0.5f).Turned(25),
        Space.Floating("moon", 7.4f, 4.5f, 0.3f),
        Sparkle(-11.4f, 2.2f, 0.8f),
        Sparkle(-8.6f, -4.6f, 0.6f),
        Sparkle(-5.2f, 0.2f, 0.5f),
        Sparkle(-2.6f, 4.2f, 0.7f),
        Sparkle(0.4f, -0.3f, 0.5f),
        Sparkle(1.6f, -4.7f, 0.8f),
        Sparkle(4.8f, 3.7f, 0.6f),
        Sparkle(8.2f, -0.2f, 0.5f),
        Sparkle(11, -3.4f, 0.8f));

    static GameObject Sparkle(float x, float y, float scale) => Space.Floating("sparkle", x, y, scale).With(new Twinkle());

    // Both start unseen: the camera shows the ones that apply, and in the tutorial neither does.
    static GameObject Arrow(string name, int side, out Figure arrow)
    {
        var holder = Ui.Group(name).At(side * 890, 0).With(arrow = new Figure("map/scroll-arrow", "loop") { Alpha = 0 });
        // A side of -1 mirrors the picture, so one figure serves both arrows.
        holder.Scale = new Vector2(side, 1);
        return holder;
    }
}

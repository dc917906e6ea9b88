/*
 * Assembles the scene's root objects in one list: services, sky and ground, the robot, the canvas
 * with its two galaxies, and the controller that reacts to them. Galaxy builds each choice, and
 * the object name it is given ties the parts together, since LevelButtonScript reports that name
 * after the spin and GameControllerScript turns it into a scene.
 */
namespace Vorn.DrawingMenu;

/// <summary>The drawing menu: one galaxy of tangram pieces and one of pencil and paper, with the robot between them.</summary>
public static class DrawingMenuScene
{
    public static GameObject[] Build() =>
    [
        SceneServices.Build(Music.Menu),
        RobotServices.Link(),
        Space.Sky(new(-8.1f, 1.9f), new(0.5f, 2.6f), new(8.1f, -1.2f), new(-0.5f, 0.4f), new(-4.9f, 4.2f), new(4.4f, 4.3f)),
        Space.Floating("moon", -8.1f, -1.3f, 0.5f),
        Space.Floating("ringed-planet", 7.6f, 3.9f, 0.6f),
        Scenery.ShootingStar(0, 1.8f),
        Scenery.Ground(-0.7f),
        new GameObject("Vorn").At(0.1f, -4.6f).Scaled(0.5f).With(new Figure("robot", "idle"), new RobotLightScript()),
        Canvas.OnScreen("Canvas").With(
            Galaxy(GameObjectName.TANGRAM_LEVELS_BUTTON, "tangram", TextKeys.TANGRAM, arrival: 0.15f).At(-480, 10),
            Galaxy(GameObjectName.FREE_DRAWING_BUTTON, "drawing", TextKeys.FREE_DRAWING, arrival: 0.23f).At(480, 10),
            Ui.Title(TextKeys.DRAWING),
            Buttons.Back().With(new ButtonClickSoundScript()),
            RobotUi.ConnectionPanel()),
        new GameObject("Controller").With(new GameControllerScript()),
    ];

    /// <summary>
    /// The name must be one that GameControllerScript.SceneOf knows, or the tap leads nowhere. Each
    /// area is 680 wide and the two stand 960 apart, at -480 and 480, which leaves a gap of 280.
    /// </summary>
    static GameObject Galaxy(string name, string figure, string captionKey, float arrival)
    {
        var look = Ui.Group("Look").With(
            Ui.Figure("Galaxy", $"menus/galaxy-{figure}", "idle").Has(out Figure galaxy),
            Ui.Panel("Plate", 560, 124).At(0, -300).With(Ui.Text("Caption", 490, 96, 60, Theme.Cream).Has(out Label caption)));
        caption.OutlineWidth = 4;

        return Ui.Area(name, 680, 730).With(
            look,
            new Button(),
            new ClickableObjectScript(),
            new ClickSfxScript(SfxKeys.APPEAR),
            new PressLook(look, pressedScale: 0.96f),
            new PopIn(from: 0.7f, arrival),
            new LevelButtonScript(captionKey, galaxy, caption, Theme.Cream, Swatch.Sun.Face));
    }
}

/*
 * Builds the main menu as an array of game objects: services, scenery, the robot, the canvas and
 * the controller. The canvas holds the logo, the console of three choices, the mute button and the
 * connection panel. Choice makes each button from a name, a row, a colour and an emblem, and
 * Console hands the captions and the joystick figure to the scripts that need them.
 * GameControllerScript later recognises the buttons by those names.
 */
namespace Vorn.Splash;

/// <summary>The main menu: the robot under the app's name, and the three ways to play with it.</summary>
public static class SplashScene
{
    /// <summary>
    /// The distance between row centres: rows 0, 1 and 2 lie at y 0, -308 and -616. It must exceed
    /// MedallionSize, or the medallions would overlap; now 32 units stay free between them.
    /// </summary>
    const float ButtonPitch = 308;
    const float MedallionSize = 276;
    const float FirstArrival = 0.2f;
    /// <summary>
    /// Added once per row to FirstArrival, so the buttons pop in after 0.2, 0.28 and 0.36 seconds,
    /// from top to bottom.
    /// </summary>
    const float ArrivalStagger = 0.08f;

    public static GameObject[] Build() =>
    [
        SceneServices.Build(Music.Menu),
        RobotServices.Link(),
        Space.Sky(new(0.3f, 0.3f), new(-8, 1.7f), new(0.3f, -1.9f), new(-7.4f, -1.3f), new(-5.9f, 2.3f)),
        Space.Floating("ringed-planet", -7.3f, 0.65f, 0.85f),
        Space.Floating("moon", 0.55f, 3.8f, 0.6f),
        Scenery.ShootingStar(-0.2f, 1.2f),
        Scenery.Ground(),
        Robot(),
        Canvas.OnScreen("Canvas").With(Logo(), Console(), MuteToggle(), RobotUi.ConnectionPanel()),
        new GameObject("Controller").With(new GameControllerScript()),
    ];

    /// <summary>
    /// VornScript fetches both the figure and the audio source from its own object, so they have to
    /// sit beside it here.
    /// </summary>
    static GameObject Robot() => new GameObject("Vorn").At(-3.24f, -4.22f).With(
        new Figure("menus/host"),
        new AudioSource { Clip = Resources.Load<AudioClip>($"sfx/{SfxKeys.SHIP_ENGINE_1}") },
        new VornScript(),
        new RobotLightScript());

    static GameObject Logo()
    {
        var logo = Ui.Figure("Logo", "menus/logo").Anchored(Anchor.TopLeft, 560, -166).Has(out Figure letters);
        letters.Play("appear");
        // Queued behind "appear", so the letters arrive once and then idle in a loop.
        letters.Queue("idle", loop: true);
        return logo.With(Shine(-168, 104), Shine(330, 40));
    }

    static GameObject MuteToggle() => Buttons.RoundToggle("MuteButton", "sound-on", "sound-off").AtBack()
        .With(new MuteButtonScript(), new ButtonClickSoundScript());

    /// <summary>
    /// ConsoleTextScript takes its labels as coding, real time, drawing, which is not the row
    /// order. All three are of one type, so a swap would compile and show wrong captions.
    /// </summary>
    static GameObject Console() => Ui.Group("Console").Anchored(Anchor.TopRight, -390, -222).With(
        Choice(GameObjectName.CODING_BUTTON, row: 0, Swatch.Sky, "coding").Has(out Label coding),
        Choice(GameObjectName.DRAWING_BUTTON, row: 1, Swatch.Sun, "drawing").Has(out Label drawing),
        Choice(GameObjectName.REAL_TIME_BUTTON, row: 2, Swatch.Green, "remote").Has(out Label realTime)
            .Has(out Figure joystick).With(new RealTimeButtonScript(joystick)),
        new ConsoleTextScript(coding, realTime, drawing));

    static GameObject Choice(string name, int row, Swatch swatch, string emblem) =>
        Buttons.Toy(name, new Vector2(660, 212), 106, swatch,
                Medallion(swatch, emblem).At(-266, 2),
                Ui.Picture("Highlight", Plates.Flat(new(92, 9), 4.5f), Color.White.WithAlpha(0.6f)).At(-72, 84),
                Ui.Text("Caption", 400, 110, Theme.MenuText, Theme.Ink).At(88, 0))
            .At(0, -row * ButtonPitch)
            .With(new ButtonClickSoundScript(), new PopIn(from: 0.7f, FirstArrival + row * ArrivalStagger));

    // It bulges out of its button, so it has to catch the pointer itself.
    static GameObject Medallion(Swatch swatch, string emblem) => Ui.Area("Medallion", MedallionSize, MedallionSize).With(
        Ui.Picture("Rim", Plates.Card(new(MedallionSize), MedallionSize / 2, swatch, Plates.Lip, shadow: false)),
        Ui.Well("Well", 240, 240, 120),
        Ui.Picture("Glow", "kit/glow", swatch.Face.WithAlpha(0.5f)).Scaled(1.2f),
        Ui.Figure("Emblem", $"menus/emblem-{emblem}", "idle"));

    static GameObject Shine(float x, float y) => Ui.Figure("Shine", "menus/shine").At(x, y).With(new ShineScript());
}

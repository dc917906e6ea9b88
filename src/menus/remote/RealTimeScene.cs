/*
 * Builds the remote-control scene as an array of game objects: services, scenery, the robot, the
 * canvas and the controller. Build calls a small factory for each larger part, which creates the
 * object and attaches its scripts. The scripts get the sprites, labels and popups they work on
 * through their constructors. Arrow buttons reach GameControllerScript through their tag, not
 * through a reference.
 */
namespace Vorn.RealTime;

/// <summary>The remote control: a pad of four arrows, and the robot acting out what they do.</summary>
public static class RealTimeScene
{
    public static GameObject[] Build() =>
    [
        SceneServices.Build(Music.Workshop),
        RobotServices.Link(),
        Space.Sky(new(-3.7f, 3.1f), new(-5.6f, 3.1f), new(2.9f, 3.2f), new(8.2f, 1.6f)),
        Space.Floating("ringed-planet", -7.3f, 1.85f, 0.6f),
        Scenery.ShootingStar(6.4f, 2.8f),
        Scenery.Ground(),
        new GameObject("Vorn").At(-4.07f, -4.1f).With(
            new Figure("menus/driver"),
            new AnimationChangeScript("forward", "backward", "left", "right", "idle"),
            new RobotLightScript()),
        Particles(-7.9f, -1.9f),
        Particles(-6.5f, -0.4f),
        Particles(-0.7f, -3.2f),
        Canvas.OnScreen("Canvas").With(
            CurrentArrow(),
            ArrowPad(),
            Header(),
            Buttons.Back().With(new ButtonClickSoundScript()),
            RobotUi.ConnectionButton().With(new ButtonClickSoundScript()),
            TutorialPanel(),
            PopupPanel(),
            RobotUi.ConnectionPanel()),
        new GameObject("Controller").With(new GameControllerScript()),
    ];

    /// <summary>
    /// The figure and the script share one object because ParticlesScript looks for the figure on
    /// its own object and does nothing if there is none.
    /// </summary>
    static GameObject Particles(float x, float y) =>
        new GameObject("Particles").At(x, y, 1).With(new Figure("menus/particles"), new ParticlesScript());

    // Low enough to stay clear of the first visit's bubble, which the child may still be reading.
    static GameObject CurrentArrow() => Ui.Picture("CurrentArrow", LargeArrow("forward")).At(50, -20).With(
        new CanvasGroup(),
        new CurrentArrowScript(LargeArrow("forward"), LargeArrow("backward"), LargeArrow("left"), LargeArrow("right")));

    /// <summary>
    /// The direction completes the asset path: "left" loads "menus/arrow-left". A new direction
    /// therefore needs a picture of that name.
    /// </summary>
    static Art LargeArrow(string direction) => Art.Load($"menus/arrow-{direction}");

    static GameObject ArrowPad() => Ui.Picture("Arrows", "menus/arrow-pad").Anchored(Anchor.BottomRight, -408, 460).With(
        Arrow(GameObjectName.UP_BUTTON, "forward", Swatch.Green).At(0, 230),
        Arrow(GameObjectName.DOWN_BUTTON, "backward", Swatch.Coral).At(0, -216),
        Arrow(GameObjectName.LEFT_BUTTON, "turn-left", Swatch.Sky).At(-224, 7),
        Arrow(GameObjectName.RIGHT_BUTTON, "turn-right", Swatch.Sun).At(224, 7),
        new PopIn(delay: 0.15f));

    /// <summary>
    /// The tag is what GameControllerScript tests on pointer down; an arrow without it would
    /// neither click nor ask for a connection. Has must come before With, because it fills the body
    /// that the script takes.
    /// </summary>
    static GameObject Arrow(string name, string icon, Swatch swatch) =>
        Buttons.Square(name, icon, swatch, size: 196, radius: 56).Tagged(GameObjectName.ARROW_TAG)
            .Has(out Sprite body).With(new ArrowButtonScript(body, Swatch.Mist.Top));

    /// <summary>
    /// The labels get no position here. TextGlassScript places them once it has set their texts,
    /// since the offsets depend on the measured widths.
    /// </summary>
    static GameObject Header() => Ui.Panel("Title", 620, 104).AtTitle().With(
        Ui.Text("FirstWord", 400, 80, Theme.TitleText, Theme.Cream).Has(out Label first),
        Ui.Text("SecondWord", 400, 80, Theme.TitleText, Theme.Cream).Has(out Label second),
        new TextGlassScript(first, second));

    // The scene is not dimmed behind the bubble, so that the child can try at once what it says.
    static GameObject TutorialPanel() => Ui.Layer("TutorialPanel").With(
        Dialogs.DimLayer(out var dim),
        Dialogs.Bubble("Bubble", out var bubble, tailTip: new(-262, -168), width: 690, height: 220).At(24, 238).Shown(),
        new TutorialPanelScript(dim, bubble));

    /// <summary>
    /// Arguments are evaluated from left to right, so the script has to come last: the two dialogs
    /// before it fill dim and popup.
    /// </summary>
    static GameObject PopupPanel() => Ui.Layer("PopupPanel").With(
        Dialogs.DimLayer(out var dim),
        Dialogs.Confirmation(out var popup),
        new PopupPanelScript(dim, popup));
}

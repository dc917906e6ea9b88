/*
 * Drives presses, drags, scrolling and physics through a simulated pointer and checks which events
 * arrive and in what order. Most tests subscribe to an object's own events and to those of the
 * shared managers, and all of these write to one log, so the log shows the order between them.
 * Each test builds its own app through Start, which puts the given objects on a canvas beside the
 * scene services. Handlers are attached after the app starts and before the pointer moves.
 */
namespace Vorn.Tests.Framework;

public sealed class InteractionTests
{
    readonly List<string> log = [];

    /// <summary>
    /// The hold threshold is 0.3 s. A press of 0.2 s only clicks; one of 0.4 s is held and still
    /// clicks on release. A slide of 200 leaves the 120 wide area, so neither hold nor click
    /// follows, but each listener still hears the release.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, "hold.down manager.down own.down global.down hold.up own.up global.up own.click global.click")]
    [InlineData(0.4f, 0,
        "hold.down manager.down own.down global.down held manager.held hold.up own.up global.up own.click global.click")]
    [InlineData(0.4f, 200, "hold.down manager.down own.down global.down hold.up own.up global.up")]
    public void A_press_is_told_to_the_object_first_and_is_a_hold_only_if_it_stays(float seconds, float slide, string expected)
    {
        // The hold script is added second, yet its events come first in the expected order.
        using var app = Start(Ui.Area("A", 120, 120).With(
            new ClickableObjectScript().As(out var own), new HoldableObjectScript(0.3f).As(out var hold)));
        hold.PointerDown += () => log.Add("hold.down");
        hold.PointerUp += () => log.Add("hold.up");
        hold.ObjectHeld += () => log.Add("held");
        HoldManager.PointerDown += _ => log.Add("manager.down");
        HoldManager.Held += _ => log.Add("manager.held");
        own.PointerDown += () => log.Add("own.down");
        own.PointerUp += () => log.Add("own.up");
        own.Clicked += () => log.Add("own.click");
        InputManager.ClickHandler.PointerDown += _ => log.Add("global.down");
        InputManager.ClickHandler.PointerUp += _ => log.Add("global.up");
        InputManager.ClickHandler.Clicked += _ => log.Add("global.click");

        app.Press("A");
        app.MoveTo(Input.PointerPosition + new Vector2(slide, 0), seconds: 0);
        app.Wait(seconds);
        app.Release();

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void A_dragged_object_glides_after_the_pointer_and_lets_it_through_to_the_target()
    {
        using var app = Start(
            Ui.Area("Target", 200, 200).At(500, 100).With(new DropTargetScript().As(out var target)),
            Ui.Area("Block", 120, 120).With(new DraggableObjectScript().As(out var block), new SmoothMovementScript()));
        block.DragStarted += () => log.Add($"own start {block.IsDragging}");
        block.DragEnded += () => log.Add($"own end {block.IsDragging}");
        target.Dropped += dragged => log.Add($"own drop {dragged}");
        InputManager.DragAndDropHandler.DragStarted += _ => log.Add($"start {block.IsDragging}");
        InputManager.DragAndDropHandler.DropAreaEntered += (dragged, area) => log.Add($"{dragged} enters {area}");
        InputManager.DragAndDropHandler.Dropped += (dragged, area) => log.Add($"{dragged} on {area}");
        InputManager.DragAndDropHandler.DragEnded += _ => log.Add($"end {block.IsDragging}");

        // The pointer rests on the target before the drag begins, and the log still shows just one
        // entry, made while the block is dragged over it.
        app.MoveTo(app.Find("Target"));
        app.Drag("Block", onto: "Target");
        // The block trails the pointer, so its position is final only when the smooth movement has
        // switched itself off.
        app.WaitUntil(() => !block.Get<SmoothMovementScript>().CanMove, within: 2);

        // IsDragging changes between the two levels of events: the object's own start and end
        // handlers still see the old value, the shared handler's see the new one.
        Assert.Equal(
            "own start False, start True, Block enters Target, own drop Block, Block on Target, own end True, end False",
            string.Join(", ", log));
        // The target sits at (500, 100) from the centre of a 1920 by 1080 stage: 960 + 500 = 1460
        // and 540 + 100 = 640.
        Assert.Equal(new Vector3(1460, 640, 0), block.GameObject.Position);
        Assert.True(app.CanReach("Block"));
    }

    [Fact]
    public void A_body_on_a_spring_follows_the_pointer_through_a_trigger_until_the_screens_wall_stops_it()
    {
        using var app = Start();
        Scenes.Add(new GameObject("Walls").With(new ScreenBoundsScript()));
        Scenes.Add(new GameObject("Gate").At(4, 0, 1).With(new BoxCollider(1, 4) { IsTrigger = true }));
        var ball = Scenes.Add(new GameObject("Ball").With(
            new BoxCollider(2, 2), new RigidBody(), new SpringJoint(), new Draggable2DPhysicsScript(), new Collision2DScript()));
        Collision2DManager.TriggerStarted += (_, other) => log.Add($"into {other}");
        Collision2DManager.TriggerEnded += (_, other) => log.Add($"out of {other}");
        Collision2DManager.CollisionStarted += (_, collision) => log.Add($"against {collision.Other}");
        // Lets the objects just added start before the ball is pressed.
        app.Step();

        app.Press(ball);
        app.MoveTo(new Vector2(1915, 540), seconds: 1);
        app.Wait(2);

        Assert.Equal(["into Gate", "out of Gate", "against Walls"], log);
        // The view is 10 units high, so its right edge is at 5 * 16 / 9 = 80 / 9, about 8.89. The
        // ball is 2 wide and stops with its centre one unit short, near 7.89, although the pointer
        // goes further.
        Assert.Equal(80 / 9f - 1, ball.Position.X, 0.05f);
    }

    [Fact]
    public void Something_that_could_never_be_hit_says_so_when_it_starts()
    {
        using var app = Start();
        Scenes.Add(new GameObject("Ghost").With(new ClickableObjectScript()));

        // The complaint comes from the first step, when the script starts, and not from adding the
        // object.
        Assert.Equal("Clickable object <Ghost> must have a collider.", Assert.Single(app.StepExpectingErrors()).Message);
    }

    [Fact]
    public void Raw_mouse_events_rest_while_input_is_blocked_but_the_back_key_does_not()
    {
        using var app = Start(Ui.Area("A", 120, 120));
        InputManager.MouseHandler.ButtonDown += button => log.Add($"down {button}");
        InputManager.MouseHandler.ButtonMoved += button => log.Add($"moved {button}");
        InputManager.MouseHandler.Scrolled += delta => log.Add($"wheel {delta}");
        InputManager.KeyboardHandler.EscapeKeyDown += () => log.Add("back");

        app.Hold("A");
        app.Scroll("A", -1.7f);
        InputManager.DisableTouch();
        app.Tap(Stage.Size / 2);
        app.Escape();

        // A scroll of -1.7 is cut towards zero to -1, not rounded down to -2. The tap made after
        // DisableTouch leaves no entry.
        Assert.Equal(["down 0", "wheel -1", "back"], log);
    }

    [Fact]
    public void Object_shorthand_walks_places_and_turns_as_its_callers_expect()
    {
        using var app = Start();
        var root = Scenes.Add(new GameObject("R").With(
            new Line { Width = 2, Points = { Vector2.Zero, new Vector2(4, 0) } },
            new GameObject("A").With(new GameObject("A1"), new GameObject("A2")),
            new GameObject("B").With(new GameObject("B1"), new SmoothRotationScript().As(out var turning))));

        // Children are listed level by level, so both A and B come before A1.
        Assert.Equal("A B A1 A2 B1", string.Join(' ', root.GetChildrenDeep()));
        root.SetPosition(new Vector3(10, 10, 3), GameObjectExtensionMethods.BoundsPoint.LowerLeft);
        // The line's bounds include half its width on each side, from (-1, -1) to (5, 1). Putting
        // their lower left corner on (10, 10) therefore places the object itself at (11, 11).
        Assert.Equal(new Vector3(11, 11, 3), root.Position);

        turning.TargetRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(120));
        root.MoveTo(0, 0, 0, 1);
        app.Wait(2);
        Assert.Equal(120, turning.GameObject.Angle, 0.3f);
        // MoveTo aims the centre of the bounds, which lies 2 to the right of the object's
        // position, so reaching 0 leaves the object at -2.
        Assert.Equal(new Vector3(-2, 0, 0), root.Position);
    }

    static AppDriver Start(params GameObject[] content) =>
        AppDriver.Start(() => [SceneServices.Build(Music.Menu), Canvas.OnScreen("Canvas").With(content.AsEnumerable())]);
}

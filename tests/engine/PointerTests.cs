/*
 * Checks how pointer input finds its target and which events follow, then how buttons, scroll
 * views and text fields answer them. Start builds a scene with a canvas around the given content,
 * in which later siblings lie on top. Ears write the events they hear into the log shared by the
 * test, so one list shows the order across objects. Input goes in through AppDriver or directly
 * through Game.Input, and frames have to pass before its events are heard.
 */
namespace Vorn.Tests.Engine;

public sealed class PointerTests
{
    static readonly Vector2 Middle = Stage.Size / 2;

    readonly List<string> log = [];

    [Fact]
    public void The_topmost_hit_wins_and_its_event_climbs_to_a_handler()
    {
        using var app = Start(
            Ui.Area("Under", 400, 400).With(new Ear(log)),
            Ui.Group("Parent").With(new Ear(log), Ui.Area("Child", 100, 100)),
            Ui.Area("Deaf", 100, 100).With(new CanvasGroup { BlocksRaycasts = false }, new Ear(log)));
        Scenes.Add(new GameObject("Near").At(0, 0, -1).With(new BoxCollider(8, 8), new Ear(log)));
        Scenes.Add(new GameObject("Far").With(new CircleCollider(8), new Ear(log)));

        // From the middle outwards the taps meet Child, whose click climbs to Parent, then Under,
        // Near, Far and finally nothing. Deaf lies over Child but lets the tap through.
        foreach (var x in new[] { 0, 150, 300, 600, 900 })
            app.Tap(Middle + new Vector2(x, 0));
        // With camera touch off, the same point that reached Near gives no click.
        InputManager.DisableCameraTouch();
        app.Tap(Middle + new Vector2(300, 0));

        Assert.Equal(
            ["Parent.click", "Under.click", "Near.click", "Far.click"],
            log.Where(line => line.EndsWith("click", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(10, "A.enter A.down A.up A.click")]
    [InlineData(40, "A.enter A.down A.begin A.drag A.up A.click A.end")]
    [InlineData(300, "A.enter A.down A.begin A.drag A.exit B.enter A.up B.drop A.end")]
    public void Events_keep_their_order_even_when_the_whole_gesture_arrives_within_one_frame(float distance, string expected)
    {
        using var app = Start(Ui.Area("A", 100, 100).With(new Ear(log)), Ui.Area("B", 100, 100).At(300, 0).With(new Ear(log)));

        // All four inputs are given before any frame runs, so the game has to put the gesture in
        // order by itself.
        app.Game.Input.MoveMouse(Middle);
        app.Game.Input.PressButton(0);
        app.Game.Input.MoveMouse(Middle + new Vector2(distance, 0));
        app.Game.Input.ReleaseButton(0);
        app.Step(3);

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Theory]
    [InlineData("faded", "Top.click")]
    [InlineData("switched off", "")]
    [InlineData("see-through", "Under.click")]
    public void A_tap_reaches_a_faded_handler_never_a_switched_off_one_and_passes_a_group_that_does_not_block(
        string top, string expected)
    {
        using var app = Start(
            Ui.Area("Under", 400, 400).With(new Ear(log)),
            Ui.Group("Shell", 200, 200).With(
                new CanvasGroup { Alpha = top == "faded" ? 0 : 1, BlocksRaycasts = top != "see-through" },
                Ui.Area("Top", 100, 100).With(new Ear(log) { Enabled = top != "switched off" })));

        app.Tap(Middle);

        Assert.Equal(expected, string.Join(' ', log.Where(line => line.EndsWith("click", StringComparison.Ordinal))));
    }

    [Fact]
    public void Enter_and_exit_follow_what_moves_under_a_still_pointer()
    {
        using var app = Start(Ui.Area("A", 100, 100).With(new Ear(log)));
        var a = app.Find("A");
        app.MoveTo(Middle + new Vector2(300, 0), seconds: 0);
        app.Step();
        Assert.Empty(log);

        // The pointer stays where it is and the object moves, so the hover has to be worked out
        // anew in each frame.
        a.LocalPosition = new Vector3(300, 0, 0);
        app.Step();
        a.LocalPosition = Vector3.Zero;
        app.Step();

        Assert.Equal("A.enter A.exit", string.Join(' ', log));
    }

    [Fact]
    public void A_covered_object_keeps_its_press_and_losing_the_focus_releases_it_without_a_click()
    {
        using var app = Start(Ui.Area("A", 100, 100).With(new Ear(log)));
        app.Press("A");
        // The cover lies over the whole canvas, so A hears an exit but goes on getting the drag
        // that it began. Once the cover is gone, A is entered again.
        var cover = app.Find("Canvas").Add(Ui.Area("Dialog").Stretched());
        app.MoveTo(Middle + new Vector2(30, 0), seconds: 0);
        cover.Destroy();
        app.Step(2);

        // The pointer is over A at this moment, so a normal release would click; losing the focus
        // gives only the up and the end of the drag.
        app.LoseFocus();

        Assert.Equal("A.enter A.down A.begin A.drag A.exit A.enter A.up A.end", string.Join(' ', log));
    }

    [Fact]
    public void Only_the_first_finger_points_and_nothing_is_hovered_once_it_lifts()
    {
        using var app = Start(Ui.Area("A", 100, 100).With(new Ear(log)), Ui.Area("B", 100, 100).At(300, 0).With(new Ear(log)));
        var second = Middle + new Vector2(300, 0);

        Touch[] touches =
        [
            new(7, Middle, TouchPhase.Began), new(8, second, TouchPhase.Began),
            new(8, second, TouchPhase.Ended), new(7, Middle, TouchPhase.Ended),
        ];
        foreach (var touch in touches)
            app.Game.Input.ReportFinger(touch);
        app.Step(4);

        Assert.Equal("A.enter A.down A.up A.click A.exit", string.Join(' ', log));
    }

    [Fact]
    public void An_inert_group_silences_buttons_but_not_other_handlers()
    {
        // Button and trigger sit on the same object, so one tap reaches both, and only the button
        // heeds Interactable.
        using var app = Start(Ui.Layer("Group").With(
            new CanvasGroup { Interactable = false },
            Ui.Area("A", 100, 100).With(new Button().As(out var button), new TapTrigger(_ => log.Add("trigger")))));
        button.Clicked += () => log.Add("button");

        app.Tap("A");

        Assert.Equal(["trigger"], log);
    }

    [Fact]
    public void A_scroll_view_coasts_springs_back_takes_the_wheel_and_hides_what_is_outside()
    {
        using var app = Start(Lists.Scrolling("List", 400, 400, out var view));
        // 0 is the bottom of the content and 1 the top. An empty list has nothing to scroll and
        // reads 0; with 2400 of content in a view of 400 there are 2000 to scroll.
        Assert.Equal(0, view.NormalizedPosition);
        view.Content.Sized(400, 2400).With(
            Ui.Area("Last", 400, 100).Anchored(Anchor.Top, 0, -500).With(new TapTrigger(_ => log.Add("tap"))));
        Assert.Equal(1, view.NormalizedPosition);
        // Last hangs 500 below the top of the content, past the 400 that the view shows.
        Assert.False(app.CanReach("Last"));

        app.Scroll("List", -2);
        // Two notches of the wheel move the content by 220 of its 2000, from 1 to 0.89.
        Assert.Equal(1 - 220 / 2000f, view.NormalizedPosition, 0.001f);

        app.Drag(app.PointOn(app.Find("Last")), Middle + new Vector2(0, 150), seconds: 0.1f);
        var released = view.NormalizedPosition;
        app.Wait(0.3f);
        // The list must coast on by more than 0.1, or 200 units, after its release. The drag began
        // on Last and still must not count as a tap on it.
        Assert.True(view.NormalizedPosition < released - 0.1f);
        Assert.Empty(log);

        view.NormalizedPosition = 0.05f;
        app.Drag(Middle, Middle + new Vector2(0, 400), seconds: 0.1f);
        // From 0.05 only 100 units are left, so a drag of 400 pulls the content past its end. It
        // then springs back to exactly 0.
        Assert.True(view.NormalizedPosition < 0);
        app.Wait(1.5f);
        Assert.Equal(0, view.NormalizedPosition);
    }

    [Fact]
    public void A_scroll_view_that_refused_the_beginning_of_a_drag_ignores_its_rest_and_its_end()
    {
        using var app = Start(Lists.Scrolling("List", 400, 400, out var view));
        view.Content.Sized(400, 2400).With(Ui.Area("Tile").Stretched().With(new Tile { ParentScrollRect = view }));
        view.NormalizedPosition = 0.5f;

        // Held still, as a tutorial holds a list, and let go in the middle of a drag: its rest and end come without a beginning.
        view.Enabled = false;
        app.Press("Tile");
        app.MoveTo(Middle + new Vector2(0, 100), seconds: 0.1f);
        view.Enabled = true;
        app.MoveTo(Middle + new Vector2(0, 200), seconds: 0.1f);
        app.Release();
        app.Wait(0.5f);
        Assert.Equal(0.5f, view.NormalizedPosition);

        app.Drag(Middle, Middle + new Vector2(0, 100), seconds: 0.1f);
        app.Wait(1);
        // A drag with a proper beginning works again: 100 of 2000 units take at least 0.05 off,
        // and coasting may add more.
        Assert.InRange(view.NormalizedPosition, 0, 0.5f - 100 / 2000f);
    }

    [Fact]
    public void A_scroll_view_whose_content_fits_reads_zero_and_keeps_its_content_where_it_hangs()
    {
        using var app = Start(Lists.Scrolling("List", 400, 400, out var view));
        view.Content.Sized(400, 150);
        var hanging = view.Content.LocalPosition;

        app.Scroll("List", -2);
        // 150 of content in a view of 400 leaves nothing to scroll, so neither the wheel nor a set
        // position moves it. A drag may pull it away for a while, which is why the place is
        // compared again only after a wait.
        Assert.Equal((0, hanging), (view.NormalizedPosition, view.Content.LocalPosition));
        app.Drag(Middle, Middle + new Vector2(0, 150), seconds: 0.1f);
        Assert.Equal(0, view.NormalizedPosition);
        view.NormalizedPosition = 0.5f;
        app.Wait(1.5f);

        Assert.Equal((0, hanging), (view.NormalizedPosition, view.Content.LocalPosition));
    }

    [Fact]
    public void A_text_field_edits_whole_letters_and_only_its_escape_cancels_which_is_not_the_back_key()
    {
        using var app = Start(Lists.Field("Field", 600, 110, characterLimit: 7, out var field));
        field.Submitted += log.Add;
        field.Cancelled += () => log.Add("cancelled");
        InputManager.KeyboardHandler.EscapeKeyDown += () => log.Add("back");

        app.Tap("Field");
        // The tab is dropped. The limit counts UTF-16 units: Z, o, the e with its two dots (2),
        // the face (2) and the exclamation mark make 7, so the second face no longer fits.
        app.Type("Zo\te\u0308🙂!🙂");
        // Left steps before the exclamation mark, and each Backspace then removes a whole letter,
        // first the face and then the e with its dots. That leaves "Zo!" with the cursor before
        // the mark.
        Array.ForEach([Key.Left, Key.Backspace, Key.Backspace], app.PressKey);
        app.Type("ł");
        app.PressKey(Key.Enter);
        app.Tap("Field");
        app.Escape();
        // No field is being edited any more, so this second Escape is the back key.
        app.Escape();
        app.Tap("Field");
        // Losing the window's focus does not end the editing: the next letter still goes in, and
        // the tap outside submits the text.
        app.LoseFocus();
        app.Type("a");
        app.Tap(new Vector2(5, 5));

        Assert.Equal(["Zoł!", "cancelled", "back", "Zoł!a"], log);
    }

    static AppDriver Start(params GameObject[] content) =>
        AppDriver.Start(() => [SceneServices.Build(Music.Menu), Canvas.OnScreen("Canvas").With(content.AsEnumerable())]);

    /// <summary>A row of a list, which hands its drags on to the list.</summary>
    sealed class Tile : ScrollingTileScript;

    /// <summary>Writes down every pointer event that it hears.</summary>
    sealed class Ear(List<string> log) : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler, IDropHandler
    {
        /// <summary>
        /// Name tells the objects apart in the shared list, as in "A.down".
        /// </summary>
        public void OnPointerDown(PointerEvent e) => log.Add($"{Name}.down");
        public void OnPointerUp(PointerEvent e) => log.Add($"{Name}.up");
        public void OnPointerClick(PointerEvent e) => log.Add($"{Name}.click");
        public void OnPointerEnter(PointerEvent e) => log.Add($"{Name}.enter");
        public void OnPointerExit(PointerEvent e) => log.Add($"{Name}.exit");
        public void OnBeginDrag(PointerEvent e) => log.Add($"{Name}.begin");
        public void OnDrag(PointerEvent e) => log.Add($"{Name}.drag");
        public void OnEndDrag(PointerEvent e) => log.Add($"{Name}.end");
        public void OnDrop(PointerEvent e) => log.Add($"{Name}.drop");
    }
}

/*
 * Checks the order in which objects wake, start, update and are destroyed, across scene changes,
 * errors and calls from other threads. Probes write their steps into log as the object's name and
 * the step, and Take returns the steps since the last Take, so a test clears the start-up steps
 * with one call and compares the rest with another. Steps are counted in frames through
 * AppDriver.Step, so a frame more or less changes the expected text.
 */
namespace Vorn.Tests.Engine;

public sealed class LifeCycleTests
{
    readonly List<string> log = [];

    [Fact]
    public void A_scene_change_takes_the_old_scene_down_before_the_new_one_wakes_and_starts()
    {
        using var app = AppDriver.Start(() => [Probed("A").With(Probed("B")), Probed("Asleep").Inactive()]);
        Scenes.ActiveChanged += (_, _) => log.Add("notice");
        var old = app.Find("A");
        Take();

        // Load only requests the change, so the old scene still gets a full update and late
        // update. Disabling finishes for all its objects before destroying begins, and the notice
        // comes after the new objects are enabled but before they start. Asleep is inactive and
        // writes nothing.
        Scenes.Load("Test");
        app.Step(2);

        Assert.Equal(
            "A.update B.update A.late B.late A.disable B.disable A.destroy B.destroy "
            + "A.wake B.wake A.enable B.enable notice A.start B.start A.update B.update A.late B.late",
            Take());
        Assert.False(old.IsAlive());
    }

    [Fact]
    public void An_object_wakes_inside_the_call_that_activates_it_and_is_destroyed_at_the_end_of_a_frame()
    {
        using var app = AppDriver.Start(() => [Probed("A").Inactive()]);
        var late = app.Game.Root.Find("A")!;

        late.SetActive(true);
        Assert.Equal("A.wake A.enable", Take());

        // Waking and enabling happened inside SetActive, but the start waits for the next frame.
        // The delay runs out in the second frame, which still gets its update and late update
        // before the object goes.
        late.Destroy(delay: 2 * AppDriver.FrameTime);
        app.Step();
        Assert.Equal("A.start A.update A.late", Take());
        app.Step();
        Assert.Equal("A.update A.late A.disable A.destroy", Take());
        Assert.Empty(app.Game.Root.Children);
    }

    [Fact]
    public void An_object_that_dooms_itself_while_waking_is_never_enabled()
    {
        using var app = AppDriver.Start(() =>
            [new GameObject("A").With(new Probe(log) { Waking = p => p.GameObject.Destroy() }, Probed("B"))]);

        // A was never enabled, so no disable is written, and its child B does not even wake.
        Assert.Equal("A.wake A.destroy", Take());
    }

    [Fact]
    public void A_background_load_holds_while_the_old_scene_runs_and_kept_objects_survive_it()
    {
        using var app = AppDriver.Start(() => [new GameObject("Old")]);
        var (old, kept) = (app.Find("Old"), Scenes.Add(new GameObject("Kept")));
        kept.KeepAcrossScenes();

        var load = Scenes.LoadInBackground("Test");
        app.Wait(1);
        // Loading stops at 0.9 until activation is allowed, however long that takes.
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        app.Step();
        Assert.Equal((false, true), (old.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void A_delayed_call_from_a_scenes_last_frame_does_not_reach_the_next_scene()
    {
        using var app = AppDriver.Start(() => []);

        Scenes.Load("Test");
        // The call is due well within the second waited below, so an empty log means that it went
        // with the old scene.
        Tween.Delay(0.5f, () => log.Add("stale"));
        app.Wait(1);

        Assert.Empty(log);
    }

    [Fact]
    public void An_error_ends_only_its_own_step()
    {
        using var app = AppDriver.Start(() => [Probed("B")]);
        var failing = Scenes.Add(new GameObject("A").With(new Probe(log) { Updating = () => throw new TimeoutException() }));
        Tween.Delay(0, () => throw new TimeoutException());
        Tween.Delay(0, () => log.Add("tween"));
        failing.Get<Probe>().After(0, () => throw new TimeoutException());
        Take();

        // The three errors come from A's update, a tween and a call made with After. A still gets
        // its late update, and the second tween still runs.
        Assert.Equal(3, app.StepExpectingErrors().Count);
        Assert.Equal("A.start B.update A.update tween B.late A.late", Take());
    }

    [Fact]
    public async Task Reports_from_another_thread_arrive_in_order_on_the_frame_loop()
    {
        using var app = AppDriver.Start(() => []);
        await Task.Run(
            () => Array.ForEach(["1", "2", "3"], report => app.Game.Post(() => log.Add(report))),
            TestContext.Current.CancellationToken);

        // The task has finished, so all three reports are posted, yet none runs before the next
        // frame.
        Assert.Empty(log);
        app.Step();
        Assert.Equal("1 2 3", Take());
    }

    [Fact]
    public void Reparenting_keeps_the_pose_and_a_mirror_follows_the_turn()
    {
        using var app = AppDriver.Start(() =>
        [
            new GameObject("Frame").At(1, 1, -2).Turned(90).Scaled(2).With(new GameObject("First")),
            new GameObject("Child").At(1, 5, -3),
        ]);
        var (frame, child) = (app.Find("Frame"), app.Find("Child"));

        child.Reparent(frame);
        // The child is (0, 4, -1) away from the frame. Turning that back by 90 degrees gives (4,
        // 0), and halving it for the scale gives (2, 0); the depth is not scaled.
        Assert.True(child.LocalPosition.IsNear(new Vector3(2, 0, -1)));
        Assert.Equal((-90, 0.5f, 1), (child.Angle, child.Scale.X, child.SiblingIndex));

        child.SiblingIndex = -7;
        Assert.Equal(0, child.SiblingIndex);

        (frame.Angle, frame.FlipAngle) = (30, 180);
        // The mirror acts after the turn: an x axis at 30 degrees flips to 180 - 30 = 150.
        // Mirrored first and turned afterwards, it would point to 210.
        Assert.Equal(150, Maths.AngleOf((frame.ToWorld(Vector3.UnitX) - frame.Position).XY()), 0.01f);
    }

    GameObject Probed(string name) => new GameObject(name).With(new Probe(log));

    string Take()
    {
        var steps = string.Join(' ', log);
        log.Clear();
        return steps;
    }
}

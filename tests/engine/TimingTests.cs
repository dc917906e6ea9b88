/*
 * Pins down when routines, tweens and figure clips run, frame by frame. xUnit makes a new instance
 * for each test, so each starts its own app with one "Host" object and an empty log, and Dispose
 * ends that app. Tests schedule work on Host, advance time with Step or Wait, then compare the log
 * or Host's transform with exact values.
 */
namespace Vorn.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    readonly AppDriver app = AppDriver.Start(() => [new GameObject("Host").With(new CanvasGroup())]);
    readonly List<string> log = [];

    GameObject Host => app.Game.Root.Find("Host")!;
    /// <summary>
    /// Routines need a component to run on; the CanvasGroup given to Host serves as one.
    /// </summary>
    Component Runner => Host.Components[0];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_every_wait_takes_a_frame()
    {
        var start = Time.Frame;
        Runner.StartRoutine(Outer());
        Assert.Equal(["begun 0"], log);

        app.Wait(1);
        // Frames are counted from the start. A zero wait still costs one frame, 0.5 s is 30 frames
        // at 60 a second (1 + 30 = 31), and the outer routine resumes one frame after the inner
        // one ends.
        Assert.Equal(["begun 0", "after nothing 1", "inner 31", "after inner 32"], log);

        IEnumerator<Wait> Outer()
        {
            Note("begun");
            yield return Wait.Seconds(0);
            Note("after nothing");
            yield return Wait.For(Runner.After(0.5f, () => Note("inner")));
            Note("after inner");
        }

        void Note(string what) => log.Add($"{what} {Time.Frame - start}");
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_wait_and_no_further()
    {
        // Declared first so that Steps can capture it. StartRoutine runs Steps up to its first
        // wait before it returns, so the variable is still null during "before" and may be used
        // only after that wait.
        Routine? routine = null;
        routine = Runner.StartRoutine(Steps());
        app.Step(3);

        Assert.Equal(["before", "stopping", "after stopping"], log);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            log.Add("before");
            yield return Wait.Seconds(0);
            log.Add("stopping");
            routine!.Stop();
            log.Add("after stopping");
            yield return Wait.Seconds(0);
            log.Add("too late");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_tweens_and_destruction_ends_both()
    {
        Runner.After(0.1f, () => log.Add("routine"));
        Tween.Delay(Host, 0.1f, () => log.Add("tween"));
        // Due at 1 s, after the destruction at 0.5 s, so it is lost. The 0.1 s tween beats the
        // destruction, while the routine ended with SetActive(false) and reactivation does not
        // revive it.
        Tween.Delay(Host, 1, () => log.Add("late tween"));

        Host.SetActive(false);
        Host.SetActive(true);
        Host.Destroy(delay: 0.5f);
        app.Wait(2);

        Assert.Equal(["tween"], log);
    }

    [Fact]
    public void Tweens_wait_for_their_step_apply_in_order_and_stay_put_when_cancelled()
    {
        // The zero-length move lands on 100 in the first step, and the second move starts from
        // there: a quarter of the way from 100 to 200 is 125, where cancelling leaves it.
        var first = Tween.MoveLocal(Host, new Vector3(100, 0, 0), 0);
        var second = Tween.MoveLocal(Host, new Vector3(200, 0, 0), 1).Then(() => log.Add("completed"));
        Tween.Rotate(Host, -450, 1).Eased(Ease.InOutQuad);
        Assert.Equal(Vector3.Zero, Host.LocalPosition);

        app.Wait(0.25f);
        // InOutQuad at a quarter of its time gives 2 * 0.25 * 0.25 = 0.125. The angle is reported
        // unwrapped, so -450 stays -450.
        Assert.Equal(-450 * 0.125f, Host.Angle, 0.01f);
        Tween.Cancel(second.Id);
        app.Wait(1);

        Assert.Equal(125, Host.LocalPosition.X, 0.01f);
        Assert.Equal(-450, Host.Angle);
        Assert.Empty(log);
        Assert.DoesNotContain([first.Id, second.Id, 0, -1], Tween.IsRunning);
    }

    [Fact]
    public void Tween_ids_keep_rising_across_finished_tweens_and_scene_changes()
    {
        var ids = new List<int> { Tween.Delay(0, () => { }).Id, Tween.Delay(5, () => { }).Id };
        app.Step(2);
        ids.Add(Tween.Delay(0, () => { }).Id);
        Scenes.Load("Test");
        app.Step(2);
        ids.Add(Tween.Value(null, 0, 1, 1, _ => { }).Id);

        Assert.Equal(ids.Order(), ids);
        Assert.Equal(ids.Distinct(), ids);
        Assert.True(ids[0] > 0);
        Assert.False(Tween.IsRunning(0) || Tween.IsRunning(-1));
    }

    [Fact]
    public void A_tween_whose_last_frame_overshoots_stops_on_its_target()
    {
        var values = new List<float>();
        Tween.MoveLocal(Host, new Vector3(100, 0, 0), 0.1f);
        Tween.Value(Host, 0, 1, 0.1f, values.Add).Eased(Ease.InOutQuad);

        // Two frames of 1/13 s make about 0.154 s, past the 0.1 s duration, so the last step has
        // to be clamped to the target.
        app.Step(3, frameTime: 1 / 13f);

        Assert.Equal(new Vector3(100, 0, 0), Host.LocalPosition);
        Assert.Equal(1, values[^1]);
        Assert.All(values, value => Assert.InRange(value, 0, 1));
    }

    [Fact]
    public void Cancelling_everything_from_a_callback_spares_only_what_is_made_afterwards()
    {
        Tween.Delay(0, () =>
        {
            Tween.CancelAll();
            Tween.Delay(0, () => log.Add("new"));
        });
        // Due in the same step as the callback above, yet dropped, because CancelAll also reaches
        // tweens whose turn has not come.
        Tween.Delay(0, () => log.Add("old"));

        app.Step(2);

        Assert.Equal(["new"], log);
    }

    [Fact]
    public void A_queued_clip_begins_when_the_loop_before_it_ends_its_turn()
    {
        var figure = Host.Add(new Figure("bin", loop: "waiting") { TimeScale = 2 });
        var (turn, tap) = (figure.DurationOf("waiting"), figure.DurationOf("tap"));
        figure.Current!.Time = turn - 1;
        var queued = figure.Queue("tap");
        queued.Began += () => log.Add("began");
        queued.Completed += () => log.Add("completed");

        // One second of the clip is left, which passes in 0.5 s at a time scale of 2; the "tap"
        // clip is halved likewise.
        Assert.Equal(0.5f, app.WaitUntil(() => log.Count == 1), 0.02f);
        Assert.Equal(tap / 2, app.WaitUntil(() => log.Count == 2), 0.02f);
        app.Wait(2);
        Assert.Equal(["began", "completed"], log);
        Assert.Equal("tap", figure.Current.Name);
    }
}

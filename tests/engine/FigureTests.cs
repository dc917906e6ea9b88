/*
 * Plays the clips of figures in an AppDriver and checks what they report and how they look. The
 * clip tests let cues and completions write into log, wait for a span worked out from DurationOf,
 * and compare the list. The picture test compares whole frames pixel by pixel.
 */
using SkiaSharp;

namespace Vorn.Tests.Engine;

public sealed class FigureTests
{
    readonly List<string> log = [];

    [Fact]
    public void A_looping_clip_passes_its_cue_once_a_turn_and_a_seek_passes_none()
    {
        using var app = AppDriver.Start(() => [new GameObject("Host")]);
        var figure = app.Find("Host").Add(new Figure("tangram/animal"));
        figure.Cue += log.Add;
        var turn = figure.DurationOf("appearance");

        figure.Play("appearance", loop: true).Completed += () => log.Add("turn");
        // The extra 0.1 seconds reach into a third turn, past its cue but not to its end: three
        // cues, two turns.
        app.Wait(2 * turn + 0.1f);
        Assert.Equal(["start-fade", "turn", "start-fade", "turn", "start-fade"], log);

        log.Clear();
        // The seek jumps over the cue, and the handler given to the looping play does not carry
        // over to this one, so the log stays empty.
        figure.Play("appearance").Time = turn / 2;
        app.Wait(turn);
        Assert.Empty(log);
    }

    [Fact]
    public void Clips_played_over_and_over_allocate_nothing_and_an_interrupted_one_never_completes()
    {
        using var app = AppDriver.Start(() => [new GameObject("Host")]);
        var bin = app.Find("Host").Add(new Figure("bin"));
        var (tap, waiting) = (bin.DurationOf("tap"), bin.DurationOf("waiting"));

        bin.Play("delete").Completed += () => log.Add("delete");
        bin.Play("tap").Completed += () => log.Add("tap");
        bin.Queue("waiting").Completed += () => log.Add("waiting");
        app.Wait(tap + waiting + 0.1f);
        Assert.Equal(["tap", "waiting"], log);

        // A first round absorbs what is allocated only once, so that the second measures the
        // playing alone.
        PlayOften();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        PlayOften();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(["tap", "waiting"], log);

        void PlayOften()
        {
            for (var i = 0; i < 20; i++)
            {
                bin.Play("tap");
                bin.Queue("waiting");
                // Half a tap passes, so the next round interrupts the clip before the queued one
                // has its turn.
                app.Wait(tap / 2);
            }
        }
    }

    [Fact]
    public void A_swapped_picture_and_a_tint_change_the_figure_and_giving_the_picture_back_restores_it()
    {
        using var app = AppDriver.Start(() => [Canvas.OnScreen("Canvas").With(Ui.Figure("Bin", "bin").Scaled(3))]);
        var figure = app.All<Figure>()[0];
        var setup = Pixels();

        figure.Attach("lid", null);
        var lidless = Pixels();
        figure.Detach("lid");
        Assert.Equal(setup, Pixels());

        figure.Color = new Color(1, 0, 0);
        var tinted = Pixels();

        var night = ((SKColor)Theme.Night).Green;
        // The untinted figure must hold bright green, or the check of the tinted one would prove
        // nothing.
        Assert.Contains(setup, pixel => pixel.Green > 150);
        Assert.True(setup.Zip(lidless).Count(pair => pair.First != pair.Second) > 1000);
        // A red tint removes the figure's own green, so no pixel may be greener than the
        // background, plus 1 for rounding.
        Assert.All(tinted, pixel => Assert.InRange(pixel.Green, 0, night + 1));

        SKColor[] Pixels()
        {
            using var frame = app.Render();
            return frame.Pixels;
        }
    }
}

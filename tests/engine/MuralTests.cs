/*
 * Compares a Mural, which holds many marks in one component, with the lines and sprites that it
 * stands in for. The tests add marks, take the latest away with Truncate, and look at rendered
 * pixels or at Count and LocalBounds. Marks are numbered in the order in which they are added, and
 * Truncate keeps that many from the front.
 */
using SkiaSharp;

namespace Vorn.Tests;

public sealed class MuralTests
{
    static readonly Vector2[] Corners = [new(-7, -4), new(6, 3), new(6, -4), new(30, 2)];

    static Line Pen() => new() { Width = 0.2f, Color = Theme.Glow };

    [Fact]
    public void It_shows_what_lines_and_sprites_would_wherever_it_is_moved_and_after_marks_are_taken_away()
    {
        var (mural, line) = (new Mural(), Pen());
        var painted = new GameObject("Painted").With(mural);
        var live = new GameObject("Live").With(line, new GameObject("Star").At(2, -2).Scaled(2).With(new Sprite("kit/star")));
        using var app = AppDriver.Start(() => [new GameObject("Camera").With(new Camera()), painted, live]);
        mural.Add(Art.Load("kit/star"), new Vector2(2, -2), scale: 2);
        for (var i = 1; i < Corners.Length; i++)
            mural.Add(Pen(), Corners[i - 1], Corners[i]);

        foreach (var (x, corners) in new[] { (0, 4), (-20, 4), (1, 4), (1, 3), (1, 2) })
        {
            // The star is the first mark and each stroke adds one, so n marks are the star and n -
            // 1 strokes, just what a line through n corners shows. Marks are not added again, so
            // the count can only fall from case to case.
            mural.Truncate(corners);
            line.SetPoints(Corners.AsSpan(0, corners));
            var (expected, actual) = (Only(live.At(x, 0)), Only(painted.At(x, 0)));

            // Guards against two empty pictures passing as equal.
            Assert.True(expected.Count(pixel => pixel.Green > 200) > 5000);
            Assert.Equal(0, expected.Zip(actual).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 100));
        }

        SKColor[] Only(GameObject shown)
        {
            painted.SetActive(shown == painted);
            live.SetActive(shown == live);
            using var frame = app.Render();
            return frame.Pixels;
        }
    }

    [Fact]
    public void A_tangle_too_big_to_repaint_in_one_frame_does_not_flicker_when_its_last_mark_goes()
    {
        const int Strokes = 60;
        var (mural, pen) = (new Mural(), Pen());
        var painted = new GameObject("Painted").With(mural);
        using var app = AppDriver.Start(() => [new GameObject("Camera").With(new Camera()), painted]);
        // Strokes 0.2 wide lie 0.02 apart, so they overlap into a band 1.38 high.
        for (var i = 0; i < Strokes; i++)
            mural.Add(pen, new Vector2(-8, i / 50f - 0.6f), new Vector2(8, i / 50f - 0.6f));
        // Only the last of ten pictures is used, which gives the mural time to finish painting.
        var whole = Enumerable.Range(0, 10).Select(_ => LitPixels()).ToList()[^1];

        mural.Truncate(Strokes - 1);
        var shown = Enumerable.Range(0, 10).Select(_ => LitPixels()).ToList();
        // Losing the top stroke takes 0.02 of 1.38 off the band, about 1.4 percent. A drop of over
        // 5 percent in any frame would be a flicker.
        Assert.All(shown, lit => Assert.InRange(lit, whole * 0.95f, whole));
        Assert.True(shown[^1] < whole);

        int LitPixels()
        {
            using var frame = app.Render();
            return frame.Pixels.Count(pixel => pixel.Green > 200);
        }
    }

    [Fact]
    public void A_mark_counts_once_however_often_it_is_added_and_in_whatever_order_marks_come_back()
    {
        var (mural, pen) = (new Mural(), Pen());
        foreach (var order in new[] { new[] { 0, 1, 0, 2 }, [0, 1, 2], [0, 2, 2, 1], [3] })
        {
            mural.Truncate(0);
            Array.ForEach(order, corner => mural.Add(pen, Vector2.Zero, Corners[corner]));

            Assert.Equal(order.Distinct().Count(), mural.Count);
            // The bounds reach half the pen's width, 0.1, past the marks. The last order has only
            // corner 3, so they must be (-0.1, -0.1) to (30.1, 2.1), with nothing left over from
            // earlier rounds.
            Assert.Equal(Box.Enclosing([Vector2.Zero, .. order.Select(corner => Corners[corner])]).Grow(0.1f), mural.LocalBounds);
        }
    }
}

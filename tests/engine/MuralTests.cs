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
            mural.Truncate(corners);
            line.SetPoints(Corners.AsSpan(0, corners));
            var (expected, actual) = (Only(live.At(x, 0)), Only(painted.At(x, 0)));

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
    public void A_mark_that_is_there_already_is_left_out_until_the_first_is_taken_away()
    {
        var (mural, pen) = (new Mural(), Pen());
        mural.Add(pen, Corners[0], Corners[1]);
        mural.Add(pen, Corners[0], Corners[1]);
        Assert.Equal(1, mural.Count);

        mural.Truncate(0);
        mural.Add(pen, Corners[0], Corners[1]);
        Assert.Equal(1, mural.Count);
    }
}

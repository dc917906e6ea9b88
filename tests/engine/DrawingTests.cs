/*
 * Renders small scenes through AppDriver into bitmaps and checks pixels, fitted text sizes and
 * memory growth against values worked out by hand. Patch, Dot and Fill make the shapes. Play steps
 * and draws several frames in a row, so a test can compare a picture drawn afresh with one the
 * renderer has kept. Canvas positions count from the centre with y up, while bitmap pixels count
 * from the top left with y down, so a canvas height is subtracted from the middle row.
 */
using SkiaSharp;
using Vorn.App;

namespace Vorn.Tests.Engine;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// Both arts are 10 by 10 and stretch to the image that shows them: on a patch of 200, LeftHalf
    /// paints the left 100 and leaves the rest clear.
    /// </summary>
    static readonly Art Square = Art.Draw("Test square", new SKRect(0, 0, 10, 10), canvas => Fill(canvas, 10));
    static readonly Art LeftHalf = Art.Draw("Test left half", new SKRect(0, 0, 10, 10), canvas => Fill(canvas, 5));

    [Fact]
    public void The_stage_is_letterboxed_with_y_up_and_nearer_things_and_later_siblings_on_top()
    {
        using var app = AppDriver.Start(() =>
        [
            new GameObject("Camera").With(new Camera()),
            Dot("Near", Green).At(-5, 2, -1),
            Dot("Far", Red).At(-5, 2, 1),
            Canvas.OnScreen("Canvas").With(
                Patch(Red, 200).At(400, -300),
                Ui.Group("Clip", 100, 100).At(400, -300).With(new Mask(), new CanvasGroup { Alpha = 0.5f }, Patch(Green, 400))),
        ]);

        // At 960 by 740 a canvas unit is half a pixel, below a bar of 100.
        using var picture = app.Render(960, 740);

        // Near is listed before Far and still covers it, so depth outranks order. The camera shows
        // 10 units over 540 pixels, 54 to a unit, which puts (-5, 2) 270 left of and 108 above the
        // centre at (480, 370).
        Assert.Equal(SKColors.Lime, picture.GetPixel(480 - 270, 370 - 108));
        // The patches centre on 480 + 400 / 2 = 680 and 370 + 300 / 2 = 520. Red reaches 50 pixels
        // from there and the mask only 25, so 40 pixels out red shows alone.
        Assert.Equal(SKColors.Red, picture.GetPixel(680 + 40, 520));
        // Green at alpha 0.5 over red leaves about half of 255, give or take rounding.
        Assert.InRange(picture.GetPixel(680, 520).Green, 126, 129);
        // Without the mask the green patch would reach 100 pixels out, so background at 60 proves
        // the clipping.
        Assert.Equal((SKColor)Theme.Night, picture.GetPixel(680 + 60, 520));
        // The picture ends at row 640, above the lower bar. Row 520 is 120 pixels higher, which
        // doubles to 240 stage units from the bottom, and 680 doubles to 1360.
        Assert.True(new Viewport(new(960, 740)).ToStage(new Vector2(680, 520)).IsNear(new Vector2(1360, 240)));
    }

    [Fact]
    public void An_off_screen_camera_shows_its_own_rig_and_the_main_camera_does_not()
    {
        var texture = new RenderTexture("Miniature", new Vector2(200, 200));
        using var app = AppDriver.Start(() =>
        [
            new GameObject("Camera").With(new Camera()),
            new GameObject("Rigs").With(
                new OffScreen(),
                new GameObject("Rig").With(
                    new GameObject("Eye").With(new Camera { Size = 2, Target = texture }),
                    Dot("Own", Green).At(0, 1)),
                Dot("Neighbour", Red).At(0, -1)),
            Canvas.OnScreen("Canvas").With(Ui.Group("Tile", 200, 200).At(-600, 0).With(new Image { Art = texture })),
        ]);

        using var picture = app.Render(1920, 1080);

        // The eye sees 4 units on a texture 200 high, 50 pixels to a unit, and the tile centres on
        // 960 - 600 = 360. Own stands one unit up.
        Assert.Equal(SKColors.Lime, picture.GetPixel(360, 540 - 50));
        // Neighbour would appear one unit down, but it lies outside the rig that holds the eye.
        Assert.Equal((SKColor)Theme.Night, picture.GetPixel(360, 540 + 50));
        // The main camera has 108 pixels to a unit, so Own would show here if that camera drew
        // what is under OffScreen.
        Assert.Equal((SKColor)Theme.Night, picture.GetPixel(960, 540 - 108));
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_colour_tags_do_not_move_its_words()
    {
        using var app = AppDriver.Start(() => [Canvas.OnScreen("Canvas").With(Ui.Text("Text", 400, 100, 60, Color.White))]);
        var label = app.All<Label>()[0];

        label.Text = "Hello";
        Assert.Equal(60, label.FittedSize);

        label.Text = "Hello there, little robot friend";
        var (size, extent) = (label.FittedSize, label.TextSize);
        Assert.InRange(size, 29, 44);
        Assert.False(label.Overflows);

        label.Text = "Hello <color=#ffffff00>there</color>, little robot friend";
        // With RichText off the tags count as words, so the text must shrink further or overflow.
        // That makes the equality below proof that the tags are read and take no room.
        Assert.True(label.Overflows || label.FittedSize < size);
        label.RichText = true;
        Assert.Equal((size, extent), (label.FittedSize, label.TextSize));

        (label.Wraps, label.Shortens) = (false, true);
        // A single line is too short for the sentence, so its end is cut. PlainText gives what
        // remains, with the tags already taken out.
        Assert.Matches("^Hello there.*…$", label.PlainText);
    }

    [Fact]
    public void Every_picture_draws_something_and_every_figure_loads()
    {
        using var app = AppDriver.Start(() => [new GameObject("Camera").With(new Camera())]);

        Assert.All(Named("art", ".svg"), name =>
        {
            var art = Art.Load(name);
            using var picture = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(picture);
            canvas.Clear();
            // The scale comes first, so the shift after it is in the art's own units: with Min.X =
            // -5 and a width of 10, x = -5 lands on pixel 0 and x = 5 on pixel 48. Each axis has
            // its own scale, so a long picture is squeezed rather than cut off.
            canvas.Scale(48 / art.Bounds.Width, 48 / art.Bounds.Height);
            canvas.Translate(-art.Bounds.Min.X, art.Bounds.Max.Y);
            art.Paint(canvas);
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
        });
        Assert.All(Named("figures", ".json"), name => Assert.NotEmpty(new Figure(name).ClipNames));
    }

    [Fact]
    public void Every_scene_looks_the_same_once_the_pictures_that_lie_still_in_it_are_kept()
    {
        const int Width = 960, Height = 540;
        using var app = AppDriver.Start(SceneList.First, new AppSetup { Flags = [.. AppSetup.TutorialFlags] });
        foreach (var scene in SceneList.All.Keys)
        {
            SceneManager.ChangeScene(scene, 0);
            app.Wait(1);
            using var drawn = app.Render(Width, Height);

            // Long enough for every picture in view to be kept, one a frame.
            for (var i = 0; i < 100; i++)
                app.Render(Width, Height).Dispose();
            // No Step runs between the two pictures, so both show the same moment of the scene.
            using var kept = app.Render(Width, Height);

            // Rounding differs by a shade, and an edge that falls on half a pixel may fall either way.
            var differences = drawn.Pixels.Zip(kept.Pixels, Difference).ToList();
            // Differences of up to 3 are not counted. Of the larger ones there must be fewer than
            // 518, a thousandth of the picture, and none above 32.
            var (worst, marked) = (differences.Max(), differences.Count(difference => difference > 3));
            Assert.True(worst <= 32 && marked < Width * Height / 1000, $"{scene}: {marked} pixels differ, by up to {worst}");
        }
    }

    [Fact]
    public void A_picture_that_lay_still_shows_each_change_to_it_from_the_next_frame_on()
    {
        // At 1920 by 1080 a canvas unit is a pixel, so a patch in the middle covers x 860 to 1060 and y 440 to 640.
        var night = (SKColor)Theme.Night;
        // Red at half alpha over the background is the mean of the two colours, channel by
        // channel.
        var halfRed = new SKColor((byte)((255 + night.Red) / 2), (byte)(night.Green / 2), (byte)(night.Blue / 2));
        (string Change, Vector2 Start, Action<GameObject, Image> Make, (int X, int Y, SKColor Color)[] Probes)[] cases =
        [
            ("tint", default, (_, image) => image.Color = Green, [(960, 540, SKColors.Lime)]),
            ("alpha", default, (_, image) => image.Alpha = 0.5f, [(960, 540, halfRed)]),
            ("picture", default, (_, image) => image.Art = LeftHalf, [(940, 540, SKColors.Red), (980, 540, night)]),
            ("whole pixels", default, (patch, _) => patch.LocalPosition += new Vector3(300, 0, 0),
                [(1100, 540, night), (1300, 540, SKColors.Red)]),
            ("turn", default, (patch, _) => patch.Angle = 45, [(870, 450, night), (960, 410, SKColors.Red)]),
            ("into view", new(960, 0), (patch, _) => patch.LocalPosition -= new Vector3(200, 0, 0),
                [(1780, 540, SKColors.Red), (1860, 540, night)]),
        ];

        // The probes tell the old place from the new. Turned by 45 degrees, the square has a
        // corner 141 pixels above its centre, so (960, 410), 130 up, becomes red, while (870, 450)
        // is 127 out along a diagonal on which the side is now only 100 away. The patch that comes
        // into view starts at x 1820 to 2020, cut by the window's edge, and ends at 1620 to 1820.
        foreach (var (change, start, make, probes) in cases)
        {
            var image = new Image { Art = Square, Color = Red };
            using var app = AppDriver.Start(() =>
                [Canvas.OnScreen("Canvas").With(Ui.Group("Patch", 200, 200).At(start.X, start.Y).With(image))]);
            // The patch has to lie still long enough to be kept, or the change would not put a
            // kept picture to the test.
            Play(app, frames: 20);

            make(image.GameObject, image);
            foreach (var moment in (string[])["at once", "once kept again"])
            {
                // One frame catches a stale picture right after the change; twenty catch one that
                // was kept wrongly afterwards.
                using var frame = Play(app, frames: moment == "at once" ? 1 : 20);
                foreach (var (x, y, color) in probes)
                {
                    var drawn = frame.GetPixel(x, y);
                    Assert.True(Difference(drawn, color) <= 2, $"{change}, {moment}: {drawn} at ({x}, {y}), not {color}");
                }
            }
        }
    }

    [Fact]
    public void A_still_picture_larger_than_the_window_is_kept_only_as_far_as_the_window_shows_it()
    {
        // At 640 by 360 a canvas unit is a third of a pixel, so the patch covers 3000 pixels a side: 36 MB as an image.
        using var app = AppDriver.Start(() =>
            [Canvas.OnScreen("Canvas").With(Ui.Group("Giant", 9_000, 9_000).With(new Image { Art = Square, Color = Red }))]);
        // These frames run before the measurement, so that memory taken by starting up does not
        // count as growth.
        Play(app, frames: 5, width: 640, height: 360).Dispose();

        var before = Environment.WorkingSet;
        using var frame = Play(app, frames: 20, width: 640, height: 360);
        var grown = Environment.WorkingSet - before;

        Assert.Equal(SKColors.Red, frame.GetPixel(0, 0));
        // 16 << 20 bytes are 16 MB, less than half of what the whole patch would take. An image of
        // just the window needs 640 * 360 * 4 bytes, under 1 MB.
        Assert.True(grown < 16 << 20, $"The memory in use grew by {grown >> 20} MB.");
    }

    /// <summary>
    /// Gives names in the form that Art.Load and Figure take, relative to the folder and without
    /// the ending: kit/star.svg under art becomes kit/star.
    /// </summary>
    static IEnumerable<string> Named(string folder, string ending) =>
        Directory.GetFiles(Path.Combine(Resources.Root, folder), "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Path.Combine(Resources.Root, folder), file)[..^ending.Length]);

    /// <summary>
    /// The largest gap in red, green or blue, with alpha left out: (255, 0, 0) against (250, 3, 0)
    /// gives 5.
    /// </summary>
    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>Lets the game advance as the window would, drawing each frame, and returns the last.</summary>
    static SKBitmap Play(AppDriver app, int frames, int width = 1920, int height = 1080)
    {
        // Only the frames before the last are dropped here, so with frames = 1 the loop does not
        // run. The bitmap returned at the end belongs to the caller.
        for (var i = 1; i < frames; i++)
        {
            app.Step();
            app.Render(width, height).Dispose();
        }
        app.Step();
        return app.Render(width, height);
    }

    static GameObject Patch(Color color, float side) => Ui.Group("Patch", side, side).With(new Image { Color = color });

    static void Fill(SKCanvas canvas, float width)
    {
        // White takes on the tint unchanged, so Image.Color alone decides the colour that the
        // probes see.
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, width, 10, paint);
    }

    /// <summary>
    /// The two points are equal, so the line has no length and its width of 1 makes a spot about
    /// one unit across.
    /// </summary>
    static GameObject Dot(string name, Color color) =>
        new GameObject(name).With(new Line { Color = color, Width = 1, Points = { Vector2.Zero, Vector2.Zero } });
}

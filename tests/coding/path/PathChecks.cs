/*
 * Compares the drawn path, the ship and the view with the program in the model. Corners turns the
 * path's units into centimetres and OnScreen goes the other way, on to pixels, so the two must
 * share UnitsPerCentimetre.
 */
using Vorn.Coding;
using Vorn.Tests.Robot;

namespace Vorn.Tests.Coding;

/// <summary>What the path on screen must agree with.</summary>
static class PathChecks
{
    /// <summary>Where the ship rests once the view has followed it.</summary>
    public static readonly Vector2 ViewCentre = new(960, 658.8f);

    /// <summary>
    /// Depends on the current mode: a base step of 15 cm takes 2 units, an advanced step of 5 cm
    /// about 2.67.
    /// </summary>
    static float UnitsPerCentimetre => GameControllerScript.Instance.IsAdvanced ? 8f / 15 : 2f / 15;

    /// <summary>The path's corners in centimetres.</summary>
    public static List<Vector2> Corners(this AppDriver app) =>
        [Vector2.Zero, .. app.Path().Moves.Select(move => move.End / UnitsPerCentimetre)];

    public static Vector2 OnScreen(this AppDriver app, Vector2 centimetres) =>
        Camera.Main.WorldToScreen(app.Path().GameObject.ToWorld(new Vector3(centimetres * UnitsPerCentimetre, 0)).XY());

    public static Vector2 ShipOnScreen(this AppDriver app) => Camera.Main.WorldToScreen(app.Find("Ship").Position.XY());

    public static Figure ShipFigure(this AppDriver app) => app.Find("Ship/Body").Get<Figure>();

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 1) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>The path is the model's, with no stray segment, and the ship waits at its end in mid-view.</summary>
    public static void AssertPathShowsModel(this AppDriver app)
    {
        // Has to come first, as corners and ship are still changing while the path is being drawn.
        app.WaitForPath();
        Programs.AssertDraws(Programs.Model, app.Corners());

        var segments = app.FindAll("Segment").ConvertAll(segment => segment.Get<Line>().Points);
        // There may be fewer segments than moves, so those present are matched with the latest
        // moves, in order.
        var latest = app.Path().Moves.TakeLast(segments.Count);
        Assert.Equal(latest.Select(move => new List<Vector2> { move.Start, move.End }), segments);

        var heading = SequenceManager.GetExpandedCommandList()
            .Sum(step => step.command switch { "left" => step.argument, "right" => -step.argument, _ => 0 });
        // Whole turns cancel out: three lefts sum to 270, which agrees with a ship angle of -90.
        Assert.Equal(0, (app.Find("Ship").Angle - heading) % 360);
        // Together these two say that the ship is at the path's end and that the view has caught
        // up with it.
        AssertNear(app.OnScreen(app.Corners()[^1]), app.ShipOnScreen());
        AssertNear(ViewCentre, app.ShipOnScreen());
        Assert.StartsWith("waiting", app.ShipFigure().Current?.Name);
        Assert.True(app.Path().Get<BoxCollider>().Enabled);
    }
}

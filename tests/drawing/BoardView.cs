using Vorn.FreeDrawing;
using Vorn.Tests.Robot;

namespace Vorn.Tests.Drawing;

/// <summary>What a child sees of a drawing, read off the lines on the screen and not from the pencil's books.</summary>
static class BoardView
{
    public static string Program => Programs.Text(SequenceManager.GetCompactCommandList());

    /// <summary>In centimetres from the stage's middle, like the corners.</summary>
    public static Vector2 Tip(this AppDriver app) => app.Find("TipStar").Position.XY() / Board.Step;

    /// <summary>The ends of the lines, which must hang together.</summary>
    public static List<Vector2> Corners(this AppDriver app)
    {
        List<Vector2> corners = [];
        foreach (var points in app.FindAll("Segment").Select(segment => segment.Get<Line>().Points))
        {
            if (corners.Count == 0)
                corners.Add(points[0] / Board.Step);
            AssertNear(corners[^1], points[0] / Board.Step);
            corners.Add(points[1] / Board.Step);
        }

        return corners;
    }

    /// <summary>At rest, the program draws just the lines shown, and the pencil lies at their end.</summary>
    public static void AssertInStep(this AppDriver app)
    {
        app.Wait(0.25f);
        var corners = app.Corners();
        if (corners.Count == 0)
        {
            Assert.Equal("", Program);
            return;
        }

        Programs.AssertDraws([Program], corners.ConvertAll(corner => corner - corners[0]));
        AssertNear(corners[^1], app.Tip());
        Assert.All(SequenceManager.GetCompactCommandList(), step => Assert.True(SequenceManager.IsWellFormedCommand(step)));
    }

    public static bool IsOffered(this AppDriver app, string button) => app.Find(button).Get<Button>().Interactable;

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"{actual} is not at {expected}.");

    public static void AssertShape(IReadOnlyList<Vector2> expected, IReadOnlyList<Vector2> actual, float within = 0.02f)
    {
        Assert.Equal(expected.Count, actual.Count);
        foreach (var (wanted, found) in expected.Zip(actual))
            AssertNear(wanted, found, within);
    }
}

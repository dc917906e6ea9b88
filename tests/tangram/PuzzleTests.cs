/*
 * Measures the cut-up slots of each level in the chain, mostly without starting the app. The
 * theories get scene names from Levels, and Named turns a name back into its level. Corners and
 * Sides turn a cut into points and edges, on which Gap, LeaveASliver, SharedLength and KindOf
 * judge how the animal fits together. Looks lists what the buttons can make of a piece, and
 * Mismatch compares such a look with a slot. The last test opens the level itself to check where
 * pieces and slots lie on the screen.
 */
using Vorn.Tangram;

namespace Vorn.Tests.Tangram;

/// <summary>The rules that every level's data has to keep. A new level is held to them as soon as it is in the chain.</summary>
public sealed class PuzzleTests
{
    /// <summary>Corners are whole numbers, so slanted sides meet only to within this.</summary>
    const float Slack = 1.5f;

    /// <summary>Slots that face each other closer than this, along a side's length, were meant to meet.</summary>
    const float Seam = 20;

    public static TheoryData<string> Levels => [.. Level.Chain.Select(level => level.Scene)];

    [Fact]
    public void The_chain_grows_and_uses_every_kind_of_piece()
    {
        List<Puzzle> puzzles = [.. Level.Chain.Select(level => level.CutUp())];

        Assert.Equal(
            ["D01", "D02", "D03", "D04", "D05", "D06", "D07", "D26"],
            puzzles.SelectMany(puzzle => puzzle.Slots).Select(slot => slot.Cut.Code).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(5, puzzles[0].Slots.Count);
        Assert.Equal(10, puzzles[^1].Slots.Count);
    }

    [Theory, MemberData(nameof(Levels))]
    public void Slots_are_what_they_are_called_and_join_into_one_animal_without_overlaps_or_slivers(string scene)
    {
        var cuts = Named(scene).CutUp().Slots.Select(slot => slot.Cut).ToList();

        Assert.All(cuts, cut => Assert.Equal(cut.Code, KindOf(Corners(cut))));
        // Take(i) pairs a cut only with those before it, so each pair is judged once and no cut
        // meets itself.
        foreach (var (a, b) in cuts.SelectMany((a, i) => cuts.Take(i).Select(b => (a, b))))
        {
            Assert.True(Gap(Corners(a), Corners(b)) > -Slack, $"{a.Name} overlaps {b.Name}");
            Assert.False(LeaveASliver(Corners(a), Corners(b)), $"{a.Name} nearly meets {b.Name}");
        }

        List<Cut> joined = [cuts[0]];
        // Spreads from the first cut to its neighbours, and the list grows while the loop walks
        // it. A neighbour must share more than 50 units of a side, so touching at a corner does
        // not join. The inner list is built in full before it is added, because the query reads
        // the list being extended.
        for (var i = 0; i < joined.Count; i++)
            joined.AddRange([.. cuts.Except(joined).Where(cut => SharedLength(Corners(joined[i]), Corners(cut)) > 50)]);
        Assert.Empty(cuts.Except(joined).Select(cut => cut.Name));
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_piece_fits_all_slots_of_its_form_and_never_nearly_fits_another(string scene)
    {
        const float Telling = 14;
        var level = Named(scene);
        var slots = level.CutUp().Slots;

        foreach (var (piece, slot) in slots.SelectMany(piece => slots.Select(slot => (piece, slot))))
        {
            float[] mismatches = [.. Looks(piece, level.Difficulty).Select(look => Mismatch(look, slot.Outline))];
            // Holds both ways: pieces of the same form must come within 3 units in some look, and
            // pieces of another form must not in any.
            Assert.True(mismatches.Min() < 3 == (piece.Form == slot.Form), $"{piece.Cut.Name} in {slot.Cut.Name}");
            // A look between 3 and 14 units off would seem right to a child and still be wrong, so
            // no look may land there.
            Assert.False(mismatches.Any(m => m is >= 3 and < Telling), $"{piece.Cut.Name} nearly fits {slot.Cut.Name}");
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_level_needs_its_newest_tool(string scene)
    {
        var level = Named(scene);
        var slots = level.CutUp().Slots;

        bool IsSolvableAs(Difficulty tools) =>
            slots.All(piece => Looks(piece, tools).Any(look => Mismatch(look, piece.Outline) < 3));

        // Values come in ascending order, so First finds the easiest set of tools that solves the
        // level. A level that needs less than it offers fails here, and one that cannot be solved
        // at all makes First throw.
        Assert.Equal(level.Difficulty, Enum.GetValues<Difficulty>().First(IsSolvableAs));
        // Mirroring alone would already make a level need the hardest set, so resizing is asked
        // for separately. A mirrored start counts only on a form that a flip really changes.
        if (level.Difficulty == Difficulty.HIGH)
        {
            Assert.Contains(slots, slot => slot.Cut.Start.Grows > 0);
            Assert.Contains(slots, slot => slot.Cut.Start.Mirrored && !slot.Form.IsMirrorSymmetric);
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void Pieces_start_in_the_open_and_every_slot_can_be_dragged_to(string scene)
    {
        using var app = LevelPlay.Start(scene);
        // Images as wide as the stage are left out, since they would overlap every piece.
        var panels = app.All<Image>().Where(image => image.RaycastTarget && image.GameObject.Rect.Size.X < Stage.Width)
            .Select(image => image.GameObject).Append(app.Find("Title")).Select(AppDriver.ScreenBounds).ToList();

        Assert.All(app.All<ShapeScript>(), piece =>
        {
            var body = piece.Get<Collider>();
            var (min, max) = body.WorldBounds;
            var onScreen = new Box(Camera.Main.WorldToScreen(min), Camera.Main.WorldToScreen(max));
            // Cutting the box to the stage less 36 on each side must change nothing, so the whole
            // piece lies inside that margin.
            Assert.Equal(onScreen, onScreen.Intersect(Stage.Bounds.Grow(-36)));
            Assert.DoesNotContain(panels, onScreen.Overlaps);
            Assert.DoesNotContain(body.Overlapping(), c => c.Name == "shapeArea" || c.GameObject.HasComponent<ShapeScript>());
        });
        // If Clamp moved a slot's middle, a piece held to the play area could not be brought
        // there.
        Assert.All(app.All<ShapeDropAreaScript>().Select(slot => slot.GameObject.Position.XY()),
            middle => Assert.True(PlayArea.Clamp(middle).IsNear(middle)));
    }

    static Level Named(string scene) => Level.Chain.Single(level => level.Scene == scene);

    static Vector2[] Corners(Cut cut) => [.. cut.Corners.Select(corner => new Vector2(corner.X, corner.Y))];

    /// <summary>
    /// Pairs each corner with the next and the last with the first: A, B, C gives AB, BC, CA.
    /// </summary>
    static IEnumerable<(Vector2 From, Vector2 To)> Sides(Vector2[] polygon) => polygon.Zip([.. polygon[1..], polygon[0]]);

    /// <summary>Every way the buttons can make a piece look, starting from how it lies when the level opens.</summary>
    static IEnumerable<Outline> Looks(Slot piece, Difficulty tools)
    {
        // Outline is the solved look, so sizes are counted from there in quarters: a start with
        // Grows 1 gives 0.75, 1 and 1.25, and without the resize tool only 0.75. A mirrored start
        // counts 1, then 2, and 2 is the unmirrored look, reached only with the mirror tool.
        var start = piece.Cut.Start;
        return
            from turns in Enumerable.Range(0, 6)
            from grows in Enumerable.Range(0, tools == Difficulty.EASY ? 1 : 3)
            from mirrors in Enumerable.Range(start.Mirrored ? 1 : 0, tools == Difficulty.HIGH ? 2 : 1)
            select piece.Outline.Posed(new Pose(60 * turns, mirrors == 1)).Scaled(1 + (grows - start.Grows) / 4f);
    }

    static float Mismatch(Outline a, Outline b)
    {
        Vector2[] first = [.. a.Corners], second = [.. b.Corners];
        // Both directions are needed. A triangle on three corners of a hexagon is 0 away from it,
        // and only the way back finds the corners left over.
        return MathF.Max(Farthest(first, second), Farthest(second, first));

        static float Farthest(Vector2[] from, Vector2[] to) => from.Max(p => to.Min(q => Vector2.Distance(p, q)));
    }

    /// <summary>The widest clear strip between two convex polygons; negative where they overlap.</summary>
    static float Gap(Vector2[] a, Vector2[] b) => Sides(a).Concat(Sides(b)).Max(side =>
    {
        // Distance of a point across the side's direction. Convex polygons that are apart can be
        // parted along one of their sides, so trying the sides is enough. Squares spanning 0 to 10
        // and 8 to 18 at the same height give -2, an overlap beyond Slack.
        float Across(Vector2 point) => Vector2.Cross(Vector2.Normalize(side.To - side.From), point);
        return MathF.Max(a.Min(Across) - b.Max(Across), b.Min(Across) - a.Max(Across));
    });

    /// <summary>Whether two sides run side by side, a little apart, for longer than a corner's rounding.</summary>
    static bool LeaveASliver(Vector2[] a, Vector2[] b) => Sides(a).Any(side =>
    {
        var length = Vector2.Distance(side.From, side.To);
        var along = (side.To - side.From) / length;
        return Sides(b).Any(other =>
        {
            float[] reach = [Vector2.Dot(other.From - side.From, along), Vector2.Dot(other.To - side.From, along)];
            // The stretch where both sides run next to each other, negative if there is none. On a
            // side of 100, another reaching from 40 to 120 gives 100 - 40 = 60.
            var alongside = MathF.Min(length, reach.Max()) - MathF.Max(0, reach.Min());
            var apart = MathF.Min(
                MathF.Abs(Vector2.Cross(along, other.From - side.From)), MathF.Abs(Vector2.Cross(along, other.To - side.From)));
            var isParallel = MathF.Abs(Vector2.Cross(along, Vector2.Normalize(other.To - other.From))) < 0.1f;
            // Up to Slack the sides count as touching, and from Seam on the space counts as meant.
            return isParallel && alongside > 30 && apart is > Slack and < Seam;
        });
    });

    static float SharedLength(Vector2[] a, Vector2[] b) => Sides(a).Max(side =>
    {
        var along = Vector2.Normalize(side.To - side.From);
        // Takes the corners of b near the side's line and clamps them to its ends: corners at 40
        // and 130 on a side of 100 share 60. No corner, or just one, gives 0.
        var onLine = b.Where(p => MathF.Abs(Vector2.Cross(along, p - side.From)) < 2 * Slack)
            .Select(p => Math.Clamp(Vector2.Dot(along, p - side.From), 0, Vector2.Distance(side.From, side.To))).DefaultIfEmpty();
        return onLine.Max() - onLine.Min();
    });

    static string KindOf(Vector2[] corners)
    {
        Vector2[] sides = [.. Sides(corners).Select(side => side.To - side.From)];
        // Sides is used here on the edges themselves, to pair each with the next. A convex shape
        // bends one way all round; a corner that lies straight has sign 0 and fails too.
        if (Sides(sides).Select(bend => MathF.Sign(Vector2.Cross(bend.From, bend.To))).Distinct().Count() > 1)
            return "not convex";
        if (sides is not [var a, var b, var c, var d])
            return sides.Length switch { 3 => TextKeys.TRIANGLE, 5 => TextKeys.PENTAGON, 6 => TextKeys.HEXAGON, _ => "too many" };

        // Comparing two neighbouring sides is enough, because isEven and isRight are used only
        // once both pairs of opposite sides are parallel.
        var (isEven, isRight) = (MathF.Abs(a.Length() - b.Length()) < 2 * Slack, Sine(a, b) > 0.999f);
        return (Sine(a, c) < 0.02f, Sine(b, d) < 0.02f) switch
        {
            (false, false) => "no parallel sides",
            (true, true) when isRight => isEven ? TextKeys.SQUARE : TextKeys.RECTANGLE,
            (true, true) => isEven ? TextKeys.RHOMBUS : TextKeys.PARALLELOGRAM,
            _ => TextKeys.TRAPEZOID,
        };

        static float Sine(Vector2 u, Vector2 v) => MathF.Abs(Vector2.Cross(Vector2.Normalize(u), Vector2.Normalize(v)));
    }
}

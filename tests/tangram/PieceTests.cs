/*
 * Checks how pieces are selected, turned, resized, mirrored, dropped and snapped, by pressing and
 * dragging in real levels. Most tests bring a piece into shape with the LevelPlay helpers, drop
 * it, wait SettleTime for the glide to end, and only then read IsOnPosition. Where a drag could
 * not reach the state wanted, a test sets a position directly. Only the angle check calls the rule
 * without starting an app.
 */
using Vorn.Tangram;
using static Vorn.Tests.LevelPlay;

namespace Vorn.Tests.Tangram;

public sealed class PieceTests
{
    /// <summary>
    /// The symmetry number picks which one of the four switches is on; 1 leaves them all off, so
    /// only full turns count. With 3, 10 against 128 is 118 apart, 2 short of 120, and matches.
    /// With 4, -268 is 2 away from three quarter turns back. With 6, 30 lies midway between two
    /// fits and fails.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, true)]
    [InlineData(358, 0, 1, true)]
    [InlineData(-359.9999f, 0, 1, true)]
    [InlineData(6, 0, 1, false)]
    [InlineData(180, 0, 1, false)]
    [InlineData(177, 0, 2, true)]
    [InlineData(10, 128, 3, true)]
    [InlineData(60, 0, 3, false)]
    [InlineData(-268, 0, 4, true)]
    [InlineData(60, 0, 4, false)]
    [InlineData(59, 0, 6, true)]
    [InlineData(30, 0, 6, false)]
    public void Angles_match_within_five_degrees_either_way_of_a_symmetry(float a, float b, int symmetry, bool matches) =>
        Assert.Equal(matches, ShapeScript.CheckAngles(a, b, symmetry == 2, symmetry == 3, symmetry == 4, symmetry == 6));

    [Fact]
    public void The_tools_act_on_the_selected_piece_alone_and_quick_presses_lose_no_step()
    {
        using var app = Start("Owl");
        var (branch, other) = (app.Find("BranchPiece"), app.Find("BellyPiece"));
        var (angle, otherMatrix) = (branch.Angle, other.WorldMatrix);
        // Nothing is selected yet, so this press must turn nothing.
        app.Use(Rotate);
        Assert.Equal(angle, branch.Angle);

        app.Tap(branch);
        // No wait follows this tap, so the second press comes while the first turn may still be
        // running. Both must count: 2 x 60 = 120.
        app.Tap(Rotate);
        app.Use(Rotate);
        Assert.Equal(angle + 120, branch.Angle, 0.01);
        app.Tap(Mirror);
        app.Use(Rotate);
        // On the flipped piece a press takes 60 off instead of adding it: 120 - 60 = 60, not 180.
        Assert.Equal(angle + 60, branch.Angle, 0.01);
        Assert.Equal(0, branch.FlipAngle, 0.01);

        List<float> sizes = [];
        foreach (var presses in new[] { 1, 1, 1, 1, 1, 3 })
        {
            Enumerable.Range(0, presses).ToList().ForEach(_ => app.Tap(Resize));
            app.Wait(0.2f);
            sizes.Add(branch.Scale.X);
        }
        // Sizes swing up and down instead of jumping back to the start: 1, 1.25, 1, 0.75, 1. The
        // last three presses come without a pause and must pass 1.25 and 1 to end at 0.75.
        Assert.Equal([1, 1.25f, 1, 0.75f, 1, 0.75f], sizes);
        Assert.Equal(otherMatrix, other.WorldMatrix);
    }

    [Fact]
    public void The_label_names_the_selected_piece_until_the_sky_or_a_slot_is_tapped()
    {
        using var app = Start("Mouse");
        var cases = new[] { ("Ear", "Hexagon", "Background"), ("Tail", "Parallelogram", "BodySlot") };
        foreach (var (piece, name, elsewhere) in cases)
        {
            // Selecting the head first makes the next tap move the selection, so a label or a
            // selection left over from the head would show.
            app.Tap("HeadPiece");
            app.Tap($"{piece}Piece");
            app.Wait(0.3f);
            Assert.Equal(["Mouse", name], app.VisibleTexts);
            Assert.Equal([app.Piece(piece)], app.All<ShapeScript>().Where(shape => shape.IsSelected));

            app.Tap(elsewhere);
            app.Wait(0.3f);
            Assert.False(app.IsShown("PieceLabel") || app.Piece(piece).IsSelected);
        }
    }

    [Fact]
    public void A_wrong_piece_stays_loose_on_its_slot_and_snaps_once_it_is_put_right_there()
    {
        using var app = Start("Turtle");
        app.DropOn("Dome", "Dome");
        // The turn leaves the dome at the wrong size, so it must stay loose. The resize below then
        // has to snap it without a new drag, which means the fit is judged again while the piece
        // lies on the slot.
        app.Use(Rotate);
        app.Wait(SettleTime);
        Assert.False(app.Piece("Dome").IsOnPosition);

        app.Use(Resize);
        app.Wait(SettleTime);
        Assert.True(app.Piece("Dome").IsOnPosition);
        Assert.Single(app.Sounds, SfxKeys.TANGRAM_ON_PLACE);
        Assert.False(app.CanReach("DomePiece"));
    }

    [Fact]
    public void A_flick_snaps_when_its_glide_ends_and_not_into_a_twin_slot_on_the_way()
    {
        using var app = Start("Owl");
        app.Shape("LeftEye", "LeftEye");
        app.Carry("LeftEye", OnScreen(app.Find("LeftEyeSlot")));
        // The piece trails the finger, so at release its middle is still inside the right eye's
        // slot. Snapping at once would fill the wrong eye; only the place where it comes to rest
        // may count.
        Assert.True(app.Find("RightEyeSlot").Get<Collider>().Contains(app.Find("LeftEyePiece").Position.XY()));
        app.Wait(SettleTime);
        Assert.Equal(["RightEye"], app.OpenSlots().Intersect(["LeftEye", "RightEye"]));

        app.Shape("Belly", "Belly");
        // With no drag time the belly has hardly moved at release, so it must be loose now and
        // snapped after the glide.
        app.Carry("Belly", OnScreen(app.Find("BellySlot")), seconds: 0);
        Assert.False(app.Piece("Belly").IsOnPosition);
        app.Wait(SettleTime);
        Assert.True(app.Piece("Belly").IsOnPosition);
    }

    [Fact]
    public void A_heap_of_loose_pieces_blocks_a_slot_until_the_last_stranger_is_taken_off()
    {
        using var app = Start("Spider");
        string[] strangers = [.. app.OpenSlots().Where(name => name.EndsWith("Leg", StringComparison.Ordinal))];
        app.Shape("Body", "Body");
        // Reversed, the body is dropped last and lies on top of the legs, already in the right
        // shape.
        foreach (var name in strangers.Prepend("Body").Reverse())
            app.DropOn(name, "Body");

        // Put aside directly: under the body's piece they cannot be picked up.
        foreach (var name in strangers[1..])
            app.Find($"{name}Piece").At(-7, 0);
        // Moves the last leg only 30 across, so it still lies on the slot and must go on blocking
        // the body.
        app.Carry(strangers[0], OnScreen(app.Find("BodySlot")) + new Vector2(30, 0));
        app.Wait(SettleTime);
        Assert.False(app.Piece("Body").IsOnPosition);

        // Taking the leg away has to be enough: the body snaps without being touched again.
        app.Carry(strangers[0], new Vector2(1700, 600));
        app.Wait(SettleTime);
        Assert.True(app.Piece("Body").IsOnPosition);
    }

    [Fact]
    public void A_placed_piece_fills_no_second_slot()
    {
        using var app = Start("Dog");
        app.Place("FrontLeg");
        var (placed, twin) = (app.Find("FrontLegPiece"), app.Find("BackLegSlot"));
        // Set directly, because a placed piece can no longer be picked up.
        placed.Position = twin.Position;

        Assert.False(twin.Get<ShapeDropAreaScript>().CheckIfRightShapeOnPlace(placed));
    }

    [Theory]
    [InlineData("Cheek")]
    [InlineData("Crown")]
    [InlineData("Chin")]
    public void A_mirrored_symmetric_piece_fits_exactly_when_it_looks_right(string mane)
    {
        using var app = Start("Lion");
        var (piece, slot) = (app.Find("TempleManePiece"), app.Find($"{mane}ManeSlot"));
        app.Shape("TempleMane", $"{mane}Mane");
        // Spoils the good look on purpose. If a flip and a turn happen to look right again, one
        // more turn makes sure that the piece is dropped wrong.
        app.Use(Mirror);
        app.Use(Rotate);
        if (app.LooksLike("TempleMane", $"{mane}Mane"))
            app.Use(Rotate);
        app.DropOn("TempleMane", $"{mane}Mane");

        // Turns the piece where it lies. While it looks wrong it must not snap, and as soon as it
        // looks right it must. The loop ends only because the flipped form can look right again.
        while (!app.LooksLike("TempleMane", $"{mane}Mane"))
        {
            app.Wait(SettleTime);
            Assert.False(app.Piece("TempleMane").IsOnPosition);
            app.Use(Rotate);
        }
        app.Wait(SettleTime);
        Assert.True(app.Piece("TempleMane").IsOnPosition);

        var outlines = new[] { piece.Get<Collider>(), slot.GetChild("shapeArea").Get<Collider>() };
        // Both outlines are switched on before they are measured. The snapped piece is then held
        // to 4 units, closer than the 6 that LooksLike allows.
        Array.ForEach(outlines, outline => outline.Enabled = true);
        Assert.InRange(Mismatch(outlines[0], outlines[1]), 0, 4);
    }

    [Fact]
    public void A_lopsided_piece_fits_the_other_side_of_the_animal_once_it_is_mirrored()
    {
        using var app = Start("Bat");
        app.Place("LeftWing", "RightWing");
        app.Place("RightWing", "LeftWing");
        Assert.Equal(8, app.OpenSlots().Count);
    }

    [Fact]
    public void No_piece_can_be_lost_outside_the_window_or_under_a_panel()
    {
        using var app = Start("Lion");
        string[] buttons = [Mirror, Rotate, Resize, GameObjectName.BACK_BUTTON, GameObjectName.LED_BUTTON];
        Vector2[] places =
        [
            new(-500, 540), new(2500, 540), new(960, 1600), new(960, -500), new(2500, -500), new(-500, -500),
            .. buttons.Append("PieceLabel").Select(name => app.Find(name).Position.XY()),
        ];

        // Zip gives each piece one place and stops at the end of the shorter list.
        foreach (var (piece, place) in app.OpenSlots().Zip(places))
        {
            app.Carry(piece, place);
            app.Wait(SettleTime);
        }

        Assert.All(app.All<ShapeScript>(), piece => Assert.True(app.CanReach(piece.GameObject), piece.Name));
        Assert.All(buttons, name => Assert.True(app.CanReach(name) && app.Find(name).Get<Button>().IsInteractable, name));
    }

    [Fact]
    public void A_piece_left_under_the_label_can_be_picked_up_after_others_have_moved()
    {
        using var app = Start("Lion");
        app.Carry("Tuft", app.Find("PieceLabel").Position.XY());
        app.Carry("Face", new Vector2(960, 800));
        app.Wait(SettleTime);

        // Taps the point on the screen, not the piece by name, so a label that still caught
        // touches there would fail the test.
        app.Tap(OnScreen(app.Find("TuftPiece")));
        Assert.True(app.Piece("Tuft").IsSelected);

        app.Carry("Tuft", new Vector2(1400, 800));
        Assert.True(app.CanReach("PieceLabel"));
    }

    [Theory]
    [InlineData("Mouse", Rotate)]
    [InlineData("Snake", Rotate, Resize)]
    [InlineData("Bat", Mirror, Rotate, Resize)]
    public void A_level_offers_the_tools_of_its_difficulty(string scene, params string[] tools)
    {
        using var app = Start(scene);
        Assert.Equal(tools, new[] { Mirror, Rotate, Resize }.Where(app.CanReach));
        // The last tool keeps the same place whether one, two or three are offered.
        Assert.Equal(new Vector2(1794, 126), app.Find(tools[^1]).Position.XY());
    }
}

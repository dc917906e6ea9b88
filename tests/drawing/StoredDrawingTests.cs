/*
 * Saves, loads, replaces and deletes drawings in the app's Drawings folder, where each one is a
 * pair: a .json with the program and a .draw with the geometry. The tests break the pair in
 * different ways, by a full refusal of the disk, by one file that cannot be replaced, and by
 * damaged or missing files. They then check that a drawing loads whole or not at all, and that a
 * refused load leaves the board alone. Disk simulates the failures, and RestartScene has the
 * folder read afresh.
 */
using System.Text.Json.Nodes;
using Vorn.Coding;
using Vorn.Tests.Robot;
using static Vorn.GameObjectName;
using static Vorn.Tests.Drawing.BoardView;
using static Vorn.Tests.DrawingPlay;

namespace Vorn.Tests.Drawing;

public sealed class StoredDrawingTests : IDisposable
{
    const string AgreedPhrase = "0022";

    /// <summary>
    /// The coding flags are needed as well, because the first test goes on to open its drawing in
    /// the coding scene.
    /// </summary>
    readonly AppDriver app = Start(new()
    {
        Flags = [.. PastTheTutorial.Flags, .. CodingPlay.Setup(CodingMode.ADVANCED).Flags],
    });

    /// <summary>
    /// Looks through all that the robot has received. It must hold after a good load and must not
    /// after a refused one.
    /// </summary>
    bool HasRobotAgreed => app.Robot.Received.Any(command => command.EndsWith(AgreedPhrase, StringComparison.Ordinal));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_left_handed_drawing_comes_back_the_same_can_be_taken_apart_and_opens_in_the_coding_scene()
    {
        app.WithConnectedRobot().Tap(LEFT_CURSOR_BUTTON);
        app.Draw(House);
        // Blanks at the ends and the exclamation mark are dropped and the letters made small,
        // which gives the file "my house" and the caption "MY HOUSE".
        app.SaveDrawing(" My house! ");
        var (corners, program) = (app.Corners(), Program);
        var start = JsonNode.Parse(File.ReadAllText(PathOf("my house.draw")))!["startingPoint"]!;
        // The start is stored as (-1.3, -1.1). The damaged drawings below, made without the
        // left-hand button, have the same -1.3, so the hand does not change what is stored.
        AssertNear(new(-2 + 0.7f, -2 + 0.9f), new((float)start["x"]!, (float)start["y"]!));

        app.DrawThrough(new Vector2(-20, 0));
        app.LoadDrawing("MY HOUSE");
        Assert.True(HasRobotAgreed);
        // The pencil is already placed after a load, so this tap must neither move it nor start
        // anew.
        app.PlacePencil(new(20, 0));
        AssertShape(corners, app.Corners());
        Assert.Equal(program, Program);

        app.TapAndFade(BIN_BUTTON);
        app.Answer(yes: true);
        // One redo for each point of the house: the first places the pencil and the other five
        // bring back the lines. A loaded drawing thus has the same steps as one made by hand.
        Array.ForEach(House, _ => app.Tap(REDO_BUTTON));
        app.AssertInStep();
        AssertShape(corners, app.Corners());

        SceneManager.ChangeScene(CODING_SCENE, 0);
        app.WaitForScene(CODING_SCENE);
        // The program must not leak from one scene into the next, so what is compared below comes
        // from the file.
        Assert.Equal("", Program);
        app.TapAndFade(DRAW_BUTTON);
        app.TapAndFade(app.Entry("MY HOUSE"));
        app.Answer(yes: true);
        Assert.Equal(program, Program);
    }

    [Fact]
    public void Tiles_stay_in_order_and_a_taken_name_is_replaced_only_on_a_yes()
    {
        app.Draw(new(0, 0), new(0, 5));
        // Saved out of order, so that sorted tiles cannot come from the order of saving.
        Array.ForEach(["b", "d", "a", "c"], app.SaveDrawing);
        app.DrawThrough(new Vector2(0, 8));
        var before = File.ReadAllText(PathOf("b.json"));

        app.OpenDrawings(SAVE_BUTTON);
        // Leads to the same file as "b", so the app has to ask, and a no must leave file and tiles
        // as they were.
        app.SubmitName("B");
        app.Wait(0.3f);
        app.Answer(yes: false);
        Assert.Equal(before, File.ReadAllText(PathOf("b.json")));
        Assert.Equal(["NEW NAME", "A", "B", "C", "D"], CaptionsFromTheLeft());

        // While saving, a tap on a tile is another way to replace its drawing, again after a yes.
        app.TapAndFade(app.Entry("B"));
        app.Answer(yes: true);
        Assert.Contains("\"B\" is saved!", app.VisibleTexts);
        app.OpenDrawings();
        Assert.Equal(["A", "B", "C", "D"], CaptionsFromTheLeft());
        // The tile itself must have the new program, forward 5 and forward 3, and not just the
        // file.
        Assert.Equal(2, app.Entry("B").Get<FreeDrawing.LoadPopupElementScript>().Commands.Value.Count);
        Assert.NotEqual(before, File.ReadAllText(PathOf("b.json")));
    }

    [Theory]
    [InlineData("beside the popup")]
    [InlineData("in the popup")]
    [InlineData("on another drawing")]
    public void A_press_elsewhere_saves_the_typed_name_as_enter_does(string where)
    {
        app.Draw(new(0, 0), new(0, 5));
        app.SaveDrawing("old");
        var old = File.ReadAllText(PathOf("old.json"));
        app.DrawThrough(new Vector2(5, 5));
        app.OpenDrawings(SAVE_BUTTON);
        app.Tap("NewName");
        app.Type("castle");

        // The press takes the focus from the field, which saves the name. On another drawing it
        // must do no more than that: no question about replacing "old", and no change to its file.
        app.Tap(where switch
        {
            "beside the popup" => new Vector2(1850, 300),
            "in the popup" => new Vector2(960, 400),
            _ => app.PointOn(app.Entry("OLD")),
        });

        Assert.Contains("\"CASTLE\" is saved!", app.VisibleTexts);
        app.WaitUntil(() => app.FindAll("DrawingsPopup") is [], within: 3);
        Assert.False(app.IsShown("ConfirmationPopup"));
        Assert.Equal(Program, Programs.Text(SequenceManager.LoadExternalSequence(PathOf("castle.json"))));
        Assert.Equal(old, File.ReadAllText(PathOf("old.json")));
    }

    [Fact]
    public void Drawings_whose_names_differ_in_case_alone_each_lead_to_their_own_files()
    {
        app.Draw(new(0, 0), new(0, 5));
        app.SaveDrawing("star");
        app.DrawThrough(new Vector2(5, 5));
        app.SaveDrawing("other");
        // Names typed in the app are stored in small letters, so a file with a capital can only be
        // made by renaming. Both halves of the pair have to move together.
        foreach (var ending in (string[])[".json", ".draw"])
            File.Move(PathOf("other" + ending), PathOf("Star" + ending));
        RestartScene();

        app.OpenDrawings();
        Assert.Equal(["STAR", "STAR"], app.Captions());
        // Both captions read STAR, so the tile is chosen by its file name.
        app.TapAndFade(Tile("Star"));
        app.Answer(yes: true);
        app.Wait(1.2f);
        Assert.Equal("forward 5, right 90, forward 5", Program);
        AssertShape([new(0, 0), new(0, 5), new(5, 5)], app.Corners());

        app.OpenDrawings();
        app.HoldEntry(Tile("star"));
        app.Answer(yes: true);
        // Deleting "star" must take its own two files and leave those of "Star".
        Assert.Equal(["Star.draw", "Star.json"], Directory.GetFiles(PathOf("")).Select(Path.GetFileName).Order());
        Assert.Equal(["Star"], app.All<FreeDrawing.LoadPopupElementScript>().Select(tile => tile.FileName));

        GameObject Tile(string file) =>
            app.All<FreeDrawing.LoadPopupElementScript>().Single(tile => tile.FileName == file).GameObject;
    }

    [Fact]
    public void The_name_field_takes_forty_characters()
    {
        app.Draw(new(0, 0), new(0, 5));
        // Of the 45 letters typed, the last five are refused.
        app.SaveDrawing(new string('a', 45));
        Assert.True(File.Exists(PathOf(new string('a', 40) + ".json")));
    }

    [Fact]
    public void A_name_that_windows_keeps_for_a_device_is_saved_where_the_system_allows_it()
    {
        app.Draw(House);
        app.OpenDrawings(SAVE_BUTTON);
        app.SubmitName("Con");

        // Windows reserves CON for a device, so there the save must not claim success. Elsewhere
        // both files must be written.
        Assert.Equal(!OperatingSystem.IsWindows(), app.VisibleTexts.Contains("\"CON\" is saved!"));
        Assert.Equal(!OperatingSystem.IsWindows(), File.Exists(PathOf("con.draw")) && File.Exists(PathOf("con.json")));
    }

    [Fact]
    public void A_disk_that_refuses_neither_adds_a_tile_nor_takes_one_away()
    {
        app.Draw(House);
        app.SaveDrawing("straße");
        app.Disk.IsReadOnly = true;
        app.OpenDrawings(SAVE_BUTTON);
        app.SubmitName("other");
        Assert.Contains(Texts.Get(TextKeys.SAVING_FAILED), app.VisibleTexts);
        app.TapAndFade("CloseButton");

        app.OpenDrawings();
        // The first try meets the refusing disk and must leave the tile, and the second then
        // removes it.
        DeleteOnlyTile();
        app.Disk.IsReadOnly = false;
        DeleteOnlyTile();
        app.Wait(3);
        Assert.Contains(Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE), app.VisibleTexts);
        Assert.Empty(Directory.GetFiles(PathOf("")));

        void DeleteOnlyTile()
        {
            // Single fails on any other number of tiles, so it also shows that the refused save
            // added none and the refused deletion took none away.
            app.HoldEntry(Assert.Single(app.All<ListEntry>()).GameObject);
            app.Answer(yes: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_between_the_two_files_leaves_a_drawing_that_loads_whole(bool isSceneRestarted)
    {
        app.Draw(House);
        app.SaveDrawing("kite");
        app.DrawThrough(new Vector2(0, 12));
        var (corners, program) = (app.Corners(), Program);

        // The geometry is replaced first and the program second, so a stuck kite.json leaves a new
        // .draw beside an old .json.
        FailToSaveOverKite(stuck: "kite.json");
        app.Disk.StuckEnding = null;
        if (isSceneRestarted)
            RestartScene();

        app.LoadDrawing("KITE");
        // The board already shows these lines, so the checks below would pass after a refused load
        // too. The missing error is what tells that it was loaded.
        Assert.DoesNotContain(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);
        Assert.Equal(program, Program);
        AssertShape(corners, app.Corners());
        // No helper file of the interrupted save may be left over.
        Assert.Equal(["kite.draw", "kite.json"], Directory.GetFiles(PathOf("")).Select(Path.GetFileName).Order());
    }

    /// <param name="stuck">The file that cannot be replaced: the first of the two or the second.</param>
    /// <param name="isStillStuck">Whether it still cannot be replaced when the drawing is deleted.</param>
    [Theory]
    [InlineData("kite.draw", false)]
    [InlineData("kite.draw", true)]
    [InlineData("kite.json", false)]
    [InlineData("kite.json", true)]
    public void A_drawing_deleted_once_a_save_over_it_failed_stays_deleted(string stuck, bool isStillStuck)
    {
        app.Draw(House);
        app.SaveDrawing("kite");
        app.DrawThrough(new Vector2(0, 12));
        FailToSaveOverKite(stuck);
        if (!isStillStuck)
            app.Disk.StuckEnding = null;

        // In three of the four cases this one deletion has to be enough, even with kite.draw still
        // stuck.
        app.OpenDrawings();
        app.HoldEntry(app.Entry("KITE"));
        app.Answer(yes: true);
        if (stuck == "kite.json" && isStillStuck)
        {
            // The save had put the geometry in place, and until the program can follow, the drawing can only stay.
            Assert.Contains("KITE", app.VisibleTexts);
            app.Disk.StuckEnding = null;
            app.HoldEntry(app.Entry("KITE"));
            app.Answer(yes: true);
        }
        // With nothing stuck any more, a leftover of the failed save could be put in place by the
        // restart and bring the drawing back. The empty list and folder rule that out.
        app.Disk.StuckEnding = null;
        RestartScene();

        app.OpenDrawings();
        Assert.Contains(Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE), app.VisibleTexts);
        Assert.Empty(Directory.GetFiles(PathOf("")));
    }

    [Fact]
    public void While_one_drawing_cannot_be_put_in_place_every_other_saves_and_loads()
    {
        app.Draw(House);
        Array.ForEach(["kite", "moon"], app.SaveDrawing);
        app.DrawThrough(new Vector2(0, 12));
        var (corners, program) = (app.Corners(), Program);
        FailToSaveOverKite(stuck: "kite.json");

        app.SaveDrawing("star");
        // Moon still has the plain house and star the added line, so each load visibly changes the
        // board.
        app.LoadDrawing("MOON");
        AssertShape(House, app.Corners(), within: 0.1f);
        app.LoadDrawing("STAR");
        AssertShape(corners, app.Corners());
        Assert.Equal(program, Program);

        // Kite is still stuck between two versions, so it is refused, and the program loaded from
        // star stays.
        app.LoadDrawing("KITE");
        Assert.Contains(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);
        Assert.Equal(program, Program);
    }

    /// <summary>
    /// A "[" makes the file unreadable, and null leaves it missing. The changed numbers still parse
    /// but no longer fit the rest: with 15 for 16, the program's last line is shorter than the one
    /// in the geometry.
    /// </summary>
    [Theory]
    [InlineData("bad.json", "\"sequence\"", "[")]
    [InlineData("bad.json", "16", "15")]
    [InlineData("bad.draw", "", null)]
    [InlineData("bad.draw", "\"draw\"", "[")]
    [InlineData("bad.draw", "-53", "-54")]
    [InlineData("bad.draw", "-1.3", "-0.3")]
    public void A_damaged_drawing_changes_nothing_hides_no_other_and_can_be_deleted(string file, string part, string? damage)
    {
        app.WithConnectedRobot().Draw(House);
        Array.ForEach(["bad", "good"], app.SaveDrawing);
        var text = File.ReadAllText(PathOf(file));
        File.Delete(PathOf(file));
        if (damage is not null)
            File.WriteAllText(PathOf(file), text.Replace(part, damage, StringComparison.Ordinal));
        RestartScene();
        // Gives the board something of its own, so that a refused load can be seen to change
        // nothing.
        app.Draw(new(0, 0), new(0, 5));

        app.LoadDrawing("BAD");
        Assert.Contains(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);
        Assert.Equal("forward 5", Program);
        Assert.False(HasRobotAgreed);
        app.AssertInStep();

        app.TapAndFade("CloseButton");
        app.LoadDrawing("GOOD");
        AssertShape(House, app.Corners(), within: 0.1f);

        app.OpenDrawings();
        app.HoldEntry(app.Entry("BAD"));
        app.Answer(yes: true);
        Assert.Equal(["GOOD"], app.Captions());
        // The deletion must also work when only one file of the pair is there.
        Assert.Empty(Directory.GetFiles(PathOf(""), "bad.*"));
    }

    [Fact]
    public void A_program_that_draws_the_same_picture_through_a_procedure_is_refused()
    {
        app.Draw(new(0, 0), new(0, 5), new(5, 5));
        app.SaveDrawing("corner");
        // Only the .json is replaced, so the untouched geometry still fits the path that this
        // program draws. The refusal is therefore due to the procedure alone.
        Programs.Set("P1 1", "forward 5, right 90, forward 5");
        SequenceManager.SaveSequence(PathOf("corner.json"));
        // Puts the board's own program back, so that the last check shows the refused load left it
        // alone.
        Programs.Set("forward 5, right 90, forward 5");

        app.LoadDrawing("CORNER");
        Assert.Contains(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);
        Assert.Equal("forward 5, right 90, forward 5", Program);
    }

    [Fact]
    public void Leaving_with_the_popup_open_takes_no_drawing_along()
    {
        app.Draw(House);
        app.SaveDrawing("house");
        app.LoadDrawing("HOUSE");
        app.OpenDrawings();
        app.Escape();
        app.Wait(0.3f);
        app.Answer(yes: true);
        app.WaitForScene(DRAWING_MENU_SCENE);

        // Program and points are held statically and would outlive the scene if leaving did not
        // clear them.
        Assert.Equal("", Program);
        Assert.Empty(DrawManager.GetDrawPoints());
    }

    /// <summary>Saves the board over "kite" while the file of that ending cannot be replaced, and closes the error.</summary>
    void FailToSaveOverKite(string stuck)
    {
        // Stays set on return, so the caller decides when the file can be replaced again. "kite"
        // must already be saved, or there is no question to answer with yes.
        app.Disk.StuckEnding = stuck;
        app.OpenDrawings(SAVE_BUTTON);
        app.SubmitName("kite");
        app.Wait(0.3f);
        app.Answer(yes: true);
        Assert.Contains(Texts.Get(TextKeys.SAVING_FAILED), app.VisibleTexts);
        app.TapAndFade("CloseButton");
    }

    void RestartScene()
    {
        // The scene gives way to a new one of the same name, so a fixed wait is used instead of
        // waiting for the name.
        SceneManager.ChangeScene(FREE_DRAWING_SCENE, 0);
        app.Wait(1.2f);
    }

    string PathOf(string file) => Path.Join(app.DataFolder, "Drawings", file);

    /// <summary>
    /// Sorted by place on the screen, since the order in which All finds the tiles need not be the
    /// one a child sees.
    /// </summary>
    List<string> CaptionsFromTheLeft() =>
        [.. app.All<ListEntry>().OrderBy(tile => tile.GameObject.Position.X).Select(tile => tile.GetText())];
}

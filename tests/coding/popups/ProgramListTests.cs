/*
 * Checks the popups that save, load and delete programs by name, including bad names, damaged
 * files and a disk that refuses to write. Programs lie as JSON files in a Base or an Advanced
 * folder, and a list shows their names in capitals. In the save list a name comes from the NEW
 * NAME field or from tapping an existing entry, and a taken name leads to a question first. The
 * tests compare the files, the program model and the texts on screen, because each of them could
 * go wrong alone.
 */
using Vorn.Coding;
using Vorn.Tests.Robot;
using static Vorn.GameObjectName;

namespace Vorn.Tests.Coding;

public class ProgramListTests
{
    /// <summary>
    /// Uses the expanded list, in which calls are replaced by the steps they run: P2 2 with
    /// backward 7 in P2 reads backward 7, backward 7.
    /// </summary>
    static string Model => Programs.Text(SequenceManager.GetExpandedCommandList());

    [Theory]
    [InlineData(CodingMode.BASE, "Base", "forward 15, forward 15, left 90", "forward 15, forward 15, left 90")]
    [InlineData(CodingMode.ADVANCED, "Advanced", "P2 2, left 45; P2: backward 7", "backward 7, backward 7, left 45")]
    public void A_saved_program_comes_back_in_place_of_another(CodingMode mode, string folder, string program, string expanded)
    {
        using var app = CodingPlay.Start(mode, program);
        app.TapAndFade(SAVE_BUTTON);
        // Cleaning the name drops spaces, the emoji, the hyphen and the exclamation mark. The file
        // gets small letters, the caption capitals.
        app.SubmitName("  🚀 Big-Star! ");

        Assert.True(File.Exists(Path.Join(app.DataFolder, folder, "bigstar.json")));
        Assert.Contains("\"BIGSTAR\" is saved!", app.VisibleTexts);
        // After a success the popup closes by itself, so no close button is offered meanwhile.
        Assert.False(app.CanReach("CloseButton"));
        app.Settle();
        Assert.False(app.IsShown("SavePopup"));

        app.TapAndSettle(BIN_BUTTON);
        app.Answer(yes: true);
        app.Settle();
        app.TapAndFade(LOAD_BUTTON);
        app.TapAndFade(app.Entry("BIGSTAR"));
        Assert.Contains("Shall we open this one? BIGSTAR", app.VisibleTexts);
        app.Answer(yes: true);
        app.Settle();

        Assert.Equal(expanded, Model);
        // Three steps make two blocks in both cases: in base mode the two equal forwards share a
        // block, in advanced mode the call has the count 2.
        Assert.Equal(2, CodingPlay.Row.Count);
        Assert.True(app.Find(SAVE_BUTTON).Get<Button>().Interactable);
    }

    /// <summary>
    /// Typing is ended by a press instead of Enter. That press must only save: it may not also
    /// choose the program under it, which is why old.json is read back at the end.
    /// </summary>
    [Theory]
    [InlineData("beside the list")]
    [InlineData("in the list")]
    [InlineData("on another program")]
    [InlineData("on the close button")]
    public void A_press_elsewhere_saves_the_typed_name_as_enter_does(string where)
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        var old = app.StoreProgram("Base/old.json", "right 90");
        app.TapAndFade(SAVE_BUTTON);
        app.Tap("NewName");
        app.Type("castle");

        app.Tap(where switch
        {
            "beside the list" => CodingPlay.Sky,
            "in the list" => AppDriver.ScreenBounds(app.Find("SavePopup")).Min + new Vector2(456, 160),
            "on another program" => app.PointOn(app.Entry("OLD")),
            _ => app.PointOn(app.Find("CloseButton")),
        });

        Assert.Contains("\"CASTLE\" is saved!", app.VisibleTexts);
        app.Settle();
        Assert.False(app.IsShown("SavePopup"));
        Assert.False(app.IsShown("ConfirmationPopup"));
        Assert.Equal("left 90", Programs.Text(SequenceManager.LoadExternalSequence(Path.Join(app.DataFolder, "Base", "castle.json"))));
        Assert.Equal("right 90", Programs.Text(SequenceManager.LoadExternalSequence(old)));
    }

    [Fact]
    public void A_taken_name_ended_by_holding_another_program_asks_about_the_typed_name_alone()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        var old = app.StoreProgram("Base/old.json", "right 90");
        var other = app.StoreProgram("Base/other.json", "right 45");
        app.TapAndFade(SAVE_BUTTON);
        app.Tap("NewName");
        app.Type("old");

        app.Press(app.Entry("OTHER"));
        // Held long enough for the question that a hold on an entry normally brings. Only the
        // overwrite question for the typed name may appear, and other.json must survive the yes.
        app.Wait(Theme.EntryHoldTime + AppDriver.PopupTime);
        app.Release();
        Assert.Contains(Texts.Naming(TextKeys.OVERWRITE_WARNING, "OLD"), app.VisibleTexts);

        app.Answer(yes: true);
        app.Settle();
        Assert.False(app.IsShown("ConfirmationPopup"));
        Assert.Equal("left 90", Programs.Text(SequenceManager.LoadExternalSequence(old)));
        Assert.Equal("right 45", Programs.Text(SequenceManager.LoadExternalSequence(other)));
    }

    [Fact]
    public void A_name_that_is_taken_is_overwritten_only_after_a_yes()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        var file = app.StoreProgram("Base/star.json", "right 90");
        app.TapAndFade(SAVE_BUTTON);

        // The capital S makes no difference, since the cleaned name is star and that file exists.
        app.SubmitName("Star");
        app.Answer(yes: false);
        Assert.Equal("right 90", Programs.Text(SequenceManager.LoadExternalSequence(file)));
        Assert.Contains("NEW NAME", app.VisibleTexts);

        // Tapping an entry of the save list is a second way to overwrite, and it asks as well.
        app.TapAndFade(app.Entry("STAR"));
        app.Answer(yes: true);
        Assert.Equal("left 90", Programs.Text(SequenceManager.LoadExternalSequence(file)));
    }

    [Fact]
    public void The_name_field_refuses_what_cannot_be_a_file_and_holds_forty_letters()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        app.TapAndFade(SAVE_BUTTON);
        // None of these has a character left after cleaning, so no file may result and the field
        // stays ready for another name.
        foreach (var name in (string[])["", "?!", "! !"])
        {
            app.SubmitName(name);
            Assert.Contains("NEW NAME", app.VisibleTexts);
        }

        app.Tap("NewName");
        app.Type("changed my mind");
        // Escape drops the typed text without saving it and without asking to leave the scene. The
        // final check on the saved names would show a file made from it.
        app.Escape();
        Assert.False(app.IsShown("ConfirmationPopup"));

        app.SubmitName(new string('a', 50));
        // The field stops at 40 characters, so the last ten of the 50 are lost and the rest is
        // saved as usual.
        Assert.Equal([new string('a', 40)], SaveAndLoadControllerScript.Instance.GetBasePrograms());
    }

    [Fact]
    public void Tags_in_a_name_are_shown_as_letters_in_the_field_and_in_the_list()
    {
        const string Typed = "<color=#ff0000>red</color>";
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        // Stored directly on disk, because the name field would have cleaned the tag away. A list
        // must cope with any file name it finds.
        app.StoreProgram("Base/<color=#00ff00>green.json", "right 90");
        app.TapAndFade(SAVE_BUTTON);

        app.Tap("NewName");
        app.Type(Typed);

        Assert.Contains(Typed, app.VisibleTexts);
        Assert.Contains("<COLOR=#00FF00>GREEN", app.VisibleTexts);
    }

    /// <summary>
    /// Needs a file system that tells star.json from Star.json. The captions are equal, so an entry
    /// has to remember its file name and not work it out from its caption.
    /// </summary>
    [Fact]
    public void Entries_with_the_same_caption_each_lead_to_their_own_file()
    {
        using var app = CodingPlay.Start(CodingMode.BASE);
        var lower = app.StoreProgram("Base/star.json", "left 90");
        var mixed = app.StoreProgram("Base/Star.json", "right 90");
        app.TapAndFade(LOAD_BUTTON);
        Assert.Equal(["STAR", "STAR"], app.Captions());

        // Found by FileName, as the caption would match both rows.
        app.HoldEntry(app.All<PopupTextElementScript>().Single(row => row.FileName == "Star").GameObject);
        app.Answer(yes: true);
        Assert.Equal((true, false), (File.Exists(lower), File.Exists(mixed)));

        app.HoldEntry(app.Entry("STAR"));
        app.Answer(yes: true);
        Assert.Contains(Texts.Get(TextKeys.EMPTY_LIST_MESSAGE), app.VisibleTexts);
    }

    [Fact]
    public void A_refusing_disk_loses_nothing_and_leaves_room_for_another_try()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        app.StoreProgram("Base/old.json", "right 90");
        app.Disk.IsReadOnly = true;
        app.TapAndFade(SAVE_BUTTON);

        // The deletion fails, so the question closes and the entry stays, matching the file that
        // is still on disk.
        app.HoldEntry(app.Entry("OLD"));
        app.Answer(yes: true);
        Assert.False(app.IsShown("ConfirmationPopup"));
        Assert.Equal(["NEW NAME", "OLD"], app.Captions());

        app.SubmitName("new");
        Assert.Contains(Texts.Get(TextKeys.SAVING_FAILED), app.VisibleTexts);
        // Unlike the notice of a success, this one can be closed at once, and the name field also
        // comes back without a tap.
        Assert.True(app.CanReach("CloseButton"));

        app.Disk.IsReadOnly = false;
        app.WaitUntil(() => app.CanReach("NewName"), within: 5);
        // The same name goes through without an overwrite question, which shows that the failed
        // try left no file behind.
        app.SubmitName("new");
        var file = Path.Join(app.DataFolder, "Base", "new.json");
        Assert.Equal("left 90", Programs.Text(SequenceManager.LoadExternalSequence(file)));
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("damaged")]
    [InlineData("huge")]
    public void A_program_that_will_not_load_is_reported_and_changes_nothing(string fate)
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        // The huge program is well formed, and its 20,000 steps alone are the reason for refusing
        // it.
        var steps = Enumerable.Repeat("right 90", fate == "huge" ? 20_000 : 1);
        var file = app.StoreProgram("Base/a.json", string.Join(", ", steps));
        app.TapAndFade(LOAD_BUTTON);
        if (fate == "gone")
            File.Delete(file);
        else if (fate == "damaged")
            File.WriteAllText(file, "{\"sequence\":[");

        app.TapAndFade(app.Entry("A"));
        app.Answer(yes: true);
        Assert.Contains(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);

        app.TapBeside();
        // Adding a block proves that the old program is both unchanged and still editable after
        // the failure.
        app.AddBlock("forward");
        Assert.Equal("left 90, forward 15", Model);
    }

    [Fact]
    public void Neither_a_scroll_nor_a_tap_on_a_fading_list_chooses_anything()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        foreach (var letter in "abcdefghij")
            app.StoreProgram($"Advanced/{letter}.json", "left 90");
        app.TapAndFade(LOAD_BUTTON);

        var start = app.PointOn(app.Entry("D"));
        app.Drag(start, start + new Vector2(0, 350), seconds: 1);
        Assert.False(app.IsShown("ConfirmationPopup"));
        // The drag by 350 has moved A out of reach and brought G into it, so the press on D was
        // taken as a scroll.
        Assert.Equal((false, true), (app.CanReach(app.Entry("A")), app.CanReach(app.Entry("G"))));
        app.TapBeside();

        app.TapAndFade(SHAPE_BUTTON);
        app.Tap("CloseButton");
        // The popup is still fading when this tap arrives, and a closing list must not accept a
        // choice.
        app.TapAndFade(TextKeys.SQUARE);
        Assert.False(app.IsShown("ConfirmationPopup"));
    }

    /// <summary>
    /// Null stands for leaving with the list still open. The other two cases first choose a file,
    /// one that fails and one that loads, because a load must not leave anything that brings a
    /// program back later.
    /// </summary>
    [Theory]
    [InlineData(LOAD_BUTTON, null)]
    [InlineData(DRAW_BUTTON, null)]
    [InlineData(SHAPE_BUTTON, null)]
    [InlineData(LOAD_BUTTON, "DAMAGED")]
    [InlineData(LOAD_BUTTON, "SOUND")]
    public void Leaving_from_an_open_list_leaves_the_program_behind_whatever_was_loaded_before(string list, string? entry)
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "P1 2; P1: left 90");
        app.StoreFile("Advanced/damaged.json", "{");
        app.StoreProgram("Advanced/sound.json", "right 30");
        app.TapAndFade(list);
        if (entry is not null)
        {
            app.TapAndFade(app.Entry(entry));
            app.AnswerAndSettle(yes: true);
        }

        app.Escape();
        app.AnswerAndSettle(yes: true);
        // The row and P1 are both empty after leaving, so nothing carries over to the next visit.
        Assert.Equal((SPLASH_SCENE, "", ""), (app.Scene, EditorView.Model(), EditorView.Model("P1")));
        Assert.False(GameControllerScript.IsLoading());
    }

    [Fact]
    public void A_loaded_program_outlives_the_reload_though_its_list_has_closed()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90");
        app.StoreProgram("Base/a.json", "right 90");
        app.TapAndFade(LOAD_BUTTON);
        app.TapBeside();

        // Called directly with the name alone, since the list that would normally start it is
        // gone. The callback is for a missing file, so reaching it fails the test.
        SaveAndLoadControllerScript.Instance.LoadBaseProgram("a", () => Assert.Fail("The file was not found."));
        app.Settle();
        // The model and the blocks on screen are checked together, as the reload has to rebuild
        // both.
        Assert.Equal(("right 90", "right"), (Model, app.RowOnScreen()));
    }

    [Fact]
    public void The_loading_text_counts_to_three_dots_and_begins_again()
    {
        using var app = CodingPlay.Start(CodingMode.BASE);
        app.TapAndFade(LOAD_BUTTON);
        PopupPanelScript.Instance.ShowLoadPoupLoadingText("Wait");
        // Moves the checks to the middle of the periods. The dots change every 0.2 s, so looking
        // at 0.1, 0.3, 0.5, 0.7 and 0.9 s finds none, one, two, three and none again.
        app.Wait(0.1f);

        foreach (var text in (string[])["Wait", "Wait.", "Wait..", "Wait...", "Wait"])
        {
            Assert.Contains(text, app.VisibleTexts);
            app.Wait(0.2f);
        }
    }

    [Fact]
    public void Save_is_offered_only_while_the_program_has_a_command()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "P1 2; P1: left 90");
        var save = app.Find(SAVE_BUTTON).Get<Button>();
        Assert.True(save.Interactable);

        app.TapAndSettle("P1");
        // With its only block gone, P1 has nothing to run. Calling it gives no command, so there
        // is nothing worth saving.
        app.ThrowAway(app.All<ProcCodingBlockScript>().Single());
        app.TapBeside();
        Assert.False(save.Interactable);

        app.AddBlock("left");
        app.TapBeside();
        Assert.True(save.Interactable);

        app.ThrowAway(CodingPlay.Row[0]);
        Assert.False(save.Interactable);
    }
}

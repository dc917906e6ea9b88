/*
 * Drives the program store through a running app and judges it by what it leaves behind: the files
 * under the app's data folder, the live program model and the geometry held by DrawManager. The
 * constructor hooks the store's static events into one list, so a test can also compare the order
 * of saves, loads and callbacks. Tests that need names or pairs of files that the store would not
 * create itself write them directly with SequenceManager, DrawManager or AtomicFile, and then go
 * back through the store. Changing the model between a save and a load is what shows where the
 * loaded content came from.
 */
using System.Globalization;

namespace Vorn.Tests.Robot;

public sealed class FileStoreTests : IDisposable
{
    static readonly DrawPoint[] Segments = [new(Vector3.Zero, Vector3.UnitY, 0, 4)];

    /// <summary>
    /// Field initialisers run before the constructor body, so the app is up before the model is
    /// first set and before Store is first read.
    /// </summary>
    readonly AppDriver app = AppDriver.Start(() => [RobotServices.FileStore()]);
    readonly List<string> events = [];

    public FileStoreTests()
    {
        SaveAndLoadControllerScript.ProgramSaved += name => events.Add($"saved {name}");
        SaveAndLoadControllerScript.ProgramLoaded += () => events.Add("loaded");
        // A save that follows no other Set writes this program, so "forward 4" read back later
        // marks content from before a test's own change.
        Programs.Set("forward 4");
    }

    static SaveAndLoadControllerScript Store => SaveAndLoadControllerScript.Instance;

    /// <summary>
    /// Drafts and stray files in subfolders are listed too, so an exact comparison also proves that
    /// nothing was left over. The ordinal sort removes any dependence on the order in which the
    /// disk lists files.
    /// </summary>
    IEnumerable<string> Files => Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(app.DataFolder, file)).Order(StringComparer.Ordinal);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Programs_are_kept_by_mode_under_their_lower_case_names_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish rules lower-case "I" to a dotless "ı", so a culture-dependent conversion would
        // turn "KITE" into "kıte" and miss the expected file name.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Store.SaveBaseProgram("KITE");
            Programs.Set("left 9");
            // The lower-cased name is already taken, so the callback runs, no save is announced
            // and "left 9" does not reach the file.
            Assert.Equal(SaveResult.Exists, Store.SaveBaseProgram("kite", () => events.Add("taken")));
            // The same name is free here because each mode has its own folder.
            Store.SaveAdvancedProgram("Kite");
            Store.SaveBaseProgram("Apple");
            Store.LoadBaseProgram("KITE");
            // "apple" exists only under Base, so the callback runs and the model keeps what the
            // load before it brought.
            Store.LoadAdvancedProgram("apple", () => events.Add("missing"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["saved kite", "taken", "saved kite", "saved apple", "loaded", "missing"], events);
        Assert.Equal(["Advanced/kite.json", "Base/apple.json", "Base/kite.json"], Files);
        Assert.Equal(["apple", "kite"], Store.GetBasePrograms());
        Assert.Equal("forward 4", Programs.Model[0]);
    }

    [Fact]
    public void Whatever_is_listed_leads_back_to_its_very_file()
    {
        // These names differ only by case, by the Greek final sigma or by the dotted and dotless
        // I, or look like device names, dots and hidden files. Any normalising on the way back
        // would merge two of them or miss one.
        string[] names = ["star", "Star", "οδος", "οδοσ", "ı", "İ", "con", "a..b", ".", ".hidden", new('x', 60)];
        foreach (var (index, name) in names.Index())
        {
            // Each file gets its own number, so a load that reached a near namesake would show the
            // wrong one.
            Programs.Set($"forward {index + 1}");
            // Writing past the store keeps the spelling, which SaveBaseProgram would have
            // lower-cased.
            SequenceManager.SaveSequence(Path.Combine(app.DataFolder, "Base", name + ".json"));
        }
        Assert.Equal(names.Order(StringComparer.Ordinal), Store.GetBasePrograms().Order(StringComparer.Ordinal));

        foreach (var (index, name) in names.Index())
        {
            Store.LoadBaseProgram(name);
            Assert.Equal($"forward {index + 1}", Programs.Model[0]);
            Assert.Equal(SaveResult.Saved, Store.OverwriteBaseProgram(name));
            Assert.True(Store.DeleteBaseProgram(name));
            // Each pass must remove exactly one file: of 11 names, 10 remain after the first and
            // none after the last. An overwrite that created a lower-case twin would spoil the
            // count.
            Assert.Equal(names.Length - index - 1, Files.Count());
        }
    }

    [Theory]
    [InlineData(" ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("sub/own")]
    [InlineData("../Advanced/secret")]
    [InlineData(@"..\Advanced\secret")]
    [InlineData("a\0b")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx")]
    public void A_bad_name_is_never_written_and_reaches_nothing_outside_its_folder(string name)
    {
        // These two files are the bait: "../Advanced/secret" would reach the first if the path
        // were followed, and "sub/own" the second if only its last part were used.
        Store.SaveAdvancedProgram("secret");
        Store.SaveBaseProgram("own");
        // Drops the two setup saves, so that the closing check on events speaks for the bad name
        // alone.
        events.Clear();

        Store.LoadBaseProgram(name);
        Store.LoadShapeProgram(name);
        Store.DeleteBaseProgram(name);

        Assert.Equal(SaveResult.Failed, Store.OverwriteBaseProgram(name));
        Assert.Equal(["Advanced/secret.json", "Base/own.json"], Files);
        Assert.Empty(events);
    }

    [Fact]
    public void A_program_is_saved_once_its_file_is_in_place_though_the_folder_cannot_be_flushed_after()
    {
        Store.SaveAdvancedProgram("kite");
        Programs.Set("left 9");
        // From here on a folder flush throws. The new file already stands under its final name by
        // then, so the save must still report success and raise its event.
        app.Disk.Flushing = folder => throw new IOException($"'{folder}' cannot be flushed.");

        Assert.Equal(SaveResult.Saved, Store.OverwriteAdvancedProgram("kite"));
        // Replaces the model, so that "left 9" can only come back from the file.
        Programs.Set("forward 1");
        Store.LoadAdvancedProgram("kite");

        Assert.Equal("left 9", Programs.Model[0]);
        Assert.Equal(["saved kite", "saved kite", "loaded"], events);
    }

    [Fact]
    public void A_drawing_whose_program_cannot_be_written_keeps_both_its_old_files()
    {
        Store.SaveDrawing("House", Vector3.One, Segments);
        // A folder standing where the program's draft would go makes that write fail, while the
        // geometry could still be written.
        Directory.CreateDirectory(Path.Combine(app.DataFolder, "Drawings", "house.json.tmp"));
        Programs.Set("left 9");

        // Had the empty geometry been put in place before the program failed, the load below would
        // return no segments instead of the old one.
        Assert.Equal(SaveResult.Failed, Store.OverwriteDrawing("house", Vector3.Zero, []));
        // On a read-only disk the deletion has to report false and leave both files, which the
        // load then proves.
        app.Disk.IsReadOnly = true;
        Assert.False(Store.DeleteDrawingProgram("house"));

        Store.LoadDrawing("house", (_, _) => true);
        Assert.Equal(["saved house", "loaded"], events);
        Assert.Equal("forward 4", Programs.Model[0]);
        Assert.Equal(Segments, DrawManager.GetDrawPoints());
    }

    /// <param name="draft">A name that a save of the preferences, or of the drawing "kite", writes its draft under.</param>
    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("Drawings/kite.draw.tmp")]
    [InlineData("Drawings/kite.json.tmp")]
    [InlineData("Drawings/.kite.draw.replacing.tmp")]
    public void A_link_named_as_a_draft_is_removed_rather_than_written_through(string draft)
    {
        using var elsewhere = new TemporaryFolder();
        var outside = Path.Join(elsewhere.Path, "outside.json");
        File.WriteAllText(outside, "kept");
        var link = Path.Join(app.DataFolder, draft);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // A write that opened the draft's path as it stands would follow the link and replace
        // "kept" in the other folder.
        File.CreateSymbolicLink(link, outside);

        Preferences.SetInt("solved", 1);
        app.Step();
        Assert.Equal(SaveResult.Saved, Store.SaveDrawing("kite", Vector3.One, Segments));

        Assert.Equal("kept", File.ReadAllText(outside));
        // A link left behind would be listed as well, so this also shows that the draft name was
        // cleared.
        Assert.Equal(["Drawings/kite.draw", "Drawings/kite.json", "preferences.json"], Files);
        Assert.Contains("solved", File.ReadAllText(Path.Join(app.DataFolder, "preferences.json")));
        Store.LoadDrawing("kite", (_, _) => true);
        Assert.Equal(Segments, DrawManager.GetDrawPoints());
    }

    [Theory]
    [InlineData("house.json", "{")]
    [InlineData("house.draw", "{")]
    [InlineData("house.draw", null)]
    [InlineData("house.draw", """{"draw":[]}""")]
    public void A_damaged_drawing_is_listed_loads_nothing_and_can_be_deleted(string file, string? content)
    {
        Store.SaveDrawing("house", Vector3.One, Segments);
        var path = Path.Combine(app.DataFolder, "Drawings", file);
        File.Delete(path);
        // With null content the file stays deleted, which makes the case of a missing geometry.
        if (content is not null)
            File.WriteAllText(path, content);
        Programs.Set("left 9");

        // The check handed to the load compares the two halves. The intact drawing has one command
        // and one segment and would pass, whereas an empty "draw" gives 1 against 0 and is refused
        // with an exception.
        var error = Record.Exception(
            () => Store.LoadDrawing("house", (commands, drawing) => commands.Count == drawing.draw.Length));

        Assert.True(error is not null && Disk.IsFileFault(error));
        Assert.Equal("left 9", Programs.Model[0]);
        // The drawing was saved with a starting point of Vector3.One, so zero shows that no part
        // of its geometry was taken over.
        Assert.Equal(Vector3.Zero, DrawManager.GetStartingPoint());
        // A miniature needs the program alone: damaged geometry still yields "forward 4", and only
        // a damaged program yields an empty one.
        Assert.Equal(file == "house.json" ? "" : "forward 4", Programs.Text(Store.LoadMiniatures()["house"].Value));
        Assert.True(Store.DeleteDrawingProgram("house"));
        Assert.Empty(Files);
    }

    [Fact]
    public async Task A_drawing_opens_whole_while_another_copy_of_the_app_saves_over_it()
    {
        // A geometry of many segments takes longer to read than a save takes, so that a save would fall between the files.
        string[][] versions = [Saved(1), Saved(2)];
        var cancelled = TestContext.Current.CancellationToken;
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        var saves = Task.Run(
            () =>
            {
                // Plays the other copy of the app, writing both files in one call and alternating
                // between the two versions until it is told to stop.
                for (var save = 0; !stop.IsCancellationRequested; save++)
                    AtomicFile.WriteAll([.. Drawing("kite").Zip(versions[save % 2])]);
            },
            cancelled);
        try
        {
            // The versions pair "forward 1" with 2000 segments and "forward 2" with 4000, so a
            // mixture such as 1 * 2000 against 4000 fails the check. A writer that has already
            // ended also ends the loop.
            for (var load = 0; load < 20 && !saves.IsCompleted; load++)
                Store.LoadDrawing("kite", (program, drawing) => program.Single().argument * 2000 == drawing.draw.Length);
        }
        finally
        {
            // The writer must be told to stop before it is awaited, or the wait would not end.
            // Awaiting it then brings out any exception it met.
            await stop.CancelAsync();
            await saves;
        }

        string[] Saved(int length)
        {
            Programs.Set($"forward {length}");
            Store.OverwriteDrawing("kite", Vector3.Zero, Enumerable.Repeat(Segments[0], length * 2000));
            return [.. Drawing("kite").Select(File.ReadAllText)];
        }
    }

    [Theory]
    [InlineData("two\nlines")]
    [InlineData("two\rlines")]
    public void A_drawing_copied_in_under_a_name_with_a_line_break_is_overwritten(string name)
    {
        var (geometry, program) = (Drawing(name)[0], Drawing(name)[1]);
        SequenceManager.SaveSequence(program);
        DrawManager.SaveDraw(Vector3.One, Segments, geometry);
        Programs.Set("left 9");
        // Differs from the geometry copied in, so stale segments cannot pass for the new ones.
        DrawPoint[] segments = [new(Vector3.Zero, Vector3.UnitX, 90, 8)];

        Assert.Equal(SaveResult.Saved, Store.OverwriteDrawing(name, Vector3.Zero, segments));
        Store.LoadDrawing(name, (_, _) => true);

        Assert.Equal("left 9", Programs.Text(SequenceManager.LoadExternalSequence(program)));
        Assert.Equal(segments, DrawManager.GetDrawPoints());
    }

    [Theory]
    [InlineData(true, "deleted program, deleted geometry")]
    [InlineData(false, "missing beside house.draw, deleted geometry")]
    public void A_drawing_is_deleted_program_first_and_its_geometry_after_whatever_that_gave(bool hasProgram, string said)
    {
        Store.SaveDrawing("house", Vector3.One, Segments);
        if (!hasProgram)
            File.Delete(Path.Combine(app.DataFolder, "Drawings", "house.json"));
        SaveAndLoadControllerScript.ProgramDeleted += () => events.Add("deleted program");
        SaveAndLoadControllerScript.DrawDeleted += () => events.Add("deleted geometry");
        // Forgets the save of the setup, leaving just what the deletion announces.
        events.Clear();

        // The callback lists the folder at the moment it runs, which proves that the geometry is
        // still there when the program is found missing.
        var isDeleted = Store.DeleteDrawingProgram(
            "house", () => events.Add($"missing beside {string.Join(' ', Files.Select(Path.GetFileName))}"));

        Assert.True(isDeleted);
        Assert.Equal(said, string.Join(", ", events));
        Assert.Empty(Files);
    }

    [Fact]
    public void Deleting_a_drawing_spares_the_geometry_of_its_namesake()
    {
        Store.SaveDrawing("star", Vector3.One, Segments);
        // This namesake has a program and no geometry of its own. Deleting it must not fall back
        // to "star.draw".
        SequenceManager.SaveSequence(Path.Combine(app.DataFolder, "Drawings", "Star.json"));

        Store.DeleteDrawingProgram("Star");

        Assert.Equal(["Drawings/star.draw", "Drawings/star.json"], Files);
    }

    [Fact]
    public void Exactly_the_codes_of_the_shapes_load_one()
    {
        // The codes run from D00 to D26. Both ends must be missing and the 25 between them must
        // load.
        foreach (var code in Enumerable.Range(0, 27).Select(number => $"D{number:00}"))
            Store.LoadShapeProgram(SaveAndLoadControllerScript.GetShapeFilenameFromCode(code), () => events.Add("missing"));

        Assert.Equal(["missing", .. Enumerable.Repeat("loaded", 25), "missing"], events);
        Assert.Equal("fox", SaveAndLoadControllerScript.GetShapeFilenameFromCode("D14"));
    }

    /// <summary>The geometry and the program of a drawing, in the order in which a save puts them in place.</summary>
    string[] Drawing(string name) =>
        [.. ((string[])[".draw", ".json"]).Select(ending => Path.Join(app.DataFolder, "Drawings", name + ending))];
}

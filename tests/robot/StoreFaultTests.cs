namespace Vorn.Tests.Robot;

/// <summary>The store of drawings on a disk that goes wrong, judged by what a new start on a sound disk opens.</summary>
/// <remarks>Version n of the drawing "kite" is a program of n cm forward and a line of n cm. Version 0 is none.</remarks>
public sealed partial class StoreFaultTests
{
    const string Kite = "kite";
    const int Gone = 0;

    static SaveAndLoadControllerScript Store => SaveAndLoadControllerScript.Instance;

    /// <param name="stuck">The file that can be neither changed nor removed, from the failed save on.</param>
    /// <param name="goingWrong">The file whose first step in the delete goes wrong, and how.</param>
    [Theory]
    [InlineData(".json", null, StepFault.Stuck, false, 2)]
    [InlineData(".draw", ".json.tmp", StepFault.Stuck, true, Gone)]
    [InlineData(".draw", ".json.tmp", StepFault.Kill, null, 1)]
    public void A_delete_that_fails_or_is_cut_short_after_a_failed_save_leaves_the_drawing_whole(
        string stuck, string? goingWrong, StepFault fault, bool? isDeleted, int opened)
    {
        using var folder = new TemporaryFolder();
        using (var app = Start(folder))
        {
            Assert.Equal(SaveResult.Saved, Save(1));
            app.Disk.GoWrongAt(stuck, StepFault.Stuck);
            Assert.Equal(SaveResult.Failed, Overwrite(2));
            if (goingWrong is not null)
                app.Disk.GoWrongAt(goingWrong, fault);

            bool? deleted = null;
            try
            {
                deleted = Store.DeleteDrawingProgram(Kite);
            }
            catch (KilledException)
            {
            }
            Assert.Equal(isDeleted, deleted);
        }

        for (var start = 0; start < 2; start++)
        {
            using var app = Start(folder);
            Assert.Equal(opened, Opened(folder, Drawing, Kite));
        }
    }

    /// <param name="saved">The version saved before the save of version 2 that fails once its journal is in place.</param>
    /// <param name="stuck">The file whose rename fails in that save: the program, after the geometry's, or the geometry.</param>
    /// <param name="gave">What the operation said, or the version that it read.</param>
    [Theory]
    [InlineData(Gone, ".json", "delete", "deleted program, deleted geometry", Gone)]
    [InlineData(Gone, ".json", "save new", "exists", 2)]
    [InlineData(Gone, ".json", "miniature", "2", 2)]
    [InlineData(Gone, ".json", "program alone", "2", 2)]
    [InlineData(1, ".json", "miniature", "2", 2)]
    [InlineData(1, ".json", "program alone", "2", 2)]
    [InlineData(1, ".draw", "geometry", "2", 2)]
    [InlineData(Gone, ".json", "list", "kite", 2)]
    [InlineData(Gone, ".draw", "list", "kite", 2)]
    public void Each_operation_on_a_drawing_first_finishes_its_save_that_failed_halfway(
        int saved, string stuck, string operation, string gave, int opened)
    {
        using var folder = new TemporaryFolder();
        List<string> said = [];
        using (var app = Start(folder))
        {
            if (saved != Gone)
                Save(saved);
            app.Disk.GoWrongAt(stuck, StepFault.Stuck);
            Assert.Equal(SaveResult.Failed, saved == Gone ? Save(2) : Overwrite(2));
            app.Disk.Heal();
            SaveAndLoadControllerScript.ProgramDeleted += () => said.Add("deleted program");
            SaveAndLoadControllerScript.DrawDeleted += () => said.Add("deleted geometry");
            Programs.Set("forward 3");

            void Missing() => said.Add("missing");
            switch (operation)
            {
                case "delete":
                    Store.DeleteDrawingProgram(Kite, Missing);
                    break;
                case "save new":
                    Store.SaveDrawing(Kite, Vector3.Zero, Line(3), () => said.Add("exists"));
                    break;
                case "miniature":
                    said.AddRange(Store.LoadMiniatureDraw(Kite, Missing)?.Select(command => $"{command.argument}") ?? []);
                    break;
                case "program alone":
                    Store.LoadDrawingProgram(Kite, Missing);
                    said.Add($"{SequenceManager.GetExpandedCommandList().Single().argument}");
                    break;
                case "geometry":
                    Store.LoadDrawPoints(Kite, Missing);
                    said.Add($"{DrawManager.GetDrawPoints().Single().lenght}");
                    break;
                case "list":
                    said.AddRange(Store.GetDrawings());
                    break;
            }
        }

        Assert.Equal(gave, string.Join(", ", said));
        using (Start(folder))
            Assert.Equal(opened, Opened(folder, Drawing, Kite));
    }

    /// <summary>"οδος" and "οδοσ", copied in, fold the same, and yet each leads to files of its own.</summary>
    /// <param name="gave">What the operation on "οδος" said, or the version that it read, while the save over "οδοσ"
    /// that failed before any of its files took its place is still stuck.</param>
    /// <param name="opened">What "οδος" then opens as. "οδοσ" opens as that save of it.</param>
    [Theory]
    [InlineData("save over", "Saved", 3)]
    [InlineData("load", "1", 1)]
    [InlineData("delete", "True", Gone)]
    public void An_operation_on_a_drawing_leaves_alone_the_save_of_another_whose_name_folds_the_same(
        string operation, string gave, int opened)
    {
        const string Sound = "οδος";
        const string Stuck = "οδοσ";
        using var folder = new TemporaryFolder();
        using (var app = Start(folder))
        {
            CopiedIn(Sound, 1).Do(app.Disk, []);
            CopiedIn(Stuck, 1).Do(app.Disk, []);
            app.Disk.GoWrongAt(".draw", StepFault.Stuck);
            Assert.Equal(SaveResult.Failed, Overwrite(Stuck, 2));

            Assert.Equal(gave, operation switch
            {
                "save over" => $"{Overwrite(Sound, 3)}",
                "load" => $"{LoadDrawing(Sound)}",
                _ => $"{Store.DeleteDrawingProgram(Sound)}",
            });
        }

        using (Start(folder))
            Assert.Equal([opened, 2], Opened(folder, Drawing, [Sound, Stuck]).Values);
    }

    /// <summary>A drawing whose name folds the same is copied in while the first save of "οδος" is pending, so that
    /// "οδος" leads to its files until that save is finished.</summary>
    [Fact]
    public void A_delete_of_a_drawing_whose_first_save_failed_leaves_alone_another_whose_name_folds_the_same()
    {
        using var folder = new TemporaryFolder();
        using (var app = Start(folder))
        {
            app.Disk.GoWrongAt(".draw", StepFault.Stuck);
            Assert.Equal(SaveResult.Failed, Save("οδος", 2));
            app.Disk.Heal();
            CopiedIn("οδοσ", 1).Do(app.Disk, []);

            Assert.True(Store.DeleteDrawingProgram("οδος"));
        }

        using (Start(folder))
            Assert.Equal([Gone, 1], Opened(folder, Drawing, ["οδος", "οδοσ"]).Values);
    }

    /// <param name="failing">The step that fails once both files of a save over "kite" have taken their place.</param>
    [Theory]
    [InlineData("the folder's flush")]
    [InlineData("the journal's removal")]
    public void A_drawing_is_saved_once_both_its_files_are_in_place_whatever_fails_after(string failing)
    {
        using var folder = new TemporaryFolder();
        var drawings = Path.Join(folder.Path, SaveAndLoadControllerScript.DRAWING_PATH);
        using (var app = Start(folder))
        {
            Save(1);
            var flushes = 0;
            if (failing == "the folder's flush")
                app.Disk.Flushing = stored => _ = ++flushes == 2 ? throw new IOException($"'{stored}' cannot be flushed.") : 0;
            else
                app.Disk.UndeletableEnding = ".replacing";

            Assert.Equal(SaveResult.Saved, Overwrite(2));
            (app.Disk.Flushing, app.Disk.UndeletableEnding) = (null, null);

            // The next look removes the journal that the save had to leave.
            Assert.Equal(2, LoadDrawing(Kite));
            Assert.Equal(["kite.draw", "kite.json"], Directory.GetFiles(drawings).Select(Path.GetFileName).Order());
        }

        using (Start(folder))
            Assert.Equal(2, Opened(folder, Drawing, Kite));
    }

    /// <param name="kind">What has a journal's name: a pipe, a file larger than any journal that a save writes, or a link
    /// that leads to no file, or back to itself.</param>
    [Theory]
    [InlineData("pipe")]
    [InlineData("large file")]
    [InlineData("dangling link")]
    [InlineData("link loop")]
    public async Task A_file_named_like_a_journal_that_no_save_wrote_is_left_alone_and_holds_up_no_drawing(string kind)
    {
        using var folder = new TemporaryFolder();
        var drawings = Directory.CreateDirectory(Path.Join(folder.Path, SaveAndLoadControllerScript.DRAWING_PATH)).FullName;
        var journal = Path.Join(drawings, ".note.replacing");
        if (kind == "pipe")
        {
            using var made = RealWindow.Start(["mkfifo", journal]);
            await made.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
        else if (kind == "large file")
        {
            File.WriteAllText(journal, new string('x', 20 * 1024));
        }
        else
        {
            File.CreateSymbolicLink(journal, kind == "link loop" ? journal : Path.Join(drawings, "gone"));
        }

        var work = Task.Run(
            () =>
            {
                using var app = Start(folder);
                Assert.Equal(SaveResult.Saved, Save(1));
                Assert.Equal(SaveResult.Saved, Overwrite(2));
                Assert.Equal([Kite], Store.GetDrawings());
                Assert.Equal([2], Store.LoadMiniatureDraw(Kite)!.Select(command => command.argument));
                Assert.Equal(2, LoadDrawing(Kite));
                Assert.True(Store.DeleteDrawingProgram(Kite));
            },
            TestContext.Current.CancellationToken);
        var isStuck = await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken)) != work;

        // A reader of the pipe waits for a writer, and then for the writer to close it.
        while (kind == "pipe" && !work.IsCompleted && File.Exists(journal))
        {
            using (new FileStream(journal, FileMode.Open, FileAccess.ReadWrite))
                await Task.Delay(10, TestContext.Current.CancellationToken);
        }
        await work;
        Assert.False(isStuck, "The store waited on the pipe.");
        Assert.Equal([journal], Directory.GetFiles(drawings));
    }

    /// <summary>Starts the app on the folder, on a disk whose flushes, which only a power cut would need, are counted
    /// as steps but not made.</summary>
    static AppDriver Start(TemporaryFolder folder) => AppDriver.Start(
        () => [RobotServices.FileStore()],
        new() { DataFolder = folder.Path, Prepare = () => ((FallibleDisk)Disk.Current).IsFlushing = false });

    static SaveResult Save(int version) => Save(Kite, version);

    static SaveResult Save(string name, int version)
    {
        Programs.Set($"forward {version}");
        return Store.SaveDrawing(name, Vector3.Zero, Line(version));
    }

    static SaveResult Overwrite(int version) => Overwrite(Kite, version);

    static SaveResult Overwrite(string name, int version)
    {
        Programs.Set($"forward {version}");
        return Store.OverwriteDrawing(name, Vector3.Zero, Line(version));
    }

    static DrawPoint[] Line(int length) => [new(Vector3.Zero, Vector3.UnitY * length, 0, length)];

    /// <returns>The version that the name opens as, or <see cref="Gone"/> if it is not listed.</returns>
    /// <exception cref="IOException">It is listed, and won't open.</exception>
    static int Opened(TemporaryFolder folder, Kind kind, string name) => Opened(folder, kind, [name])[name];

    /// <returns>The version that each name opens as, or <see cref="Gone"/> if it is not listed.</returns>
    /// <exception cref="IOException">One is listed, and won't open.</exception>
    static Dictionary<string, int> Opened(TemporaryFolder folder, Kind kind, IEnumerable<string> names)
    {
        var stored = Path.Join(folder.Path, kind.Folder);
        var left = Directory.Exists(stored)
            ? Directory.GetFiles(stored).Select(Path.GetFileName).Where(file => file!.StartsWith('.') || file.EndsWith(".tmp", StringComparison.Ordinal))
            : [];
        Assert.Empty(left);
        var listed = kind.Names();
        return names.ToDictionary(name => name, name => listed.Contains(name) ? kind.Open(name) : Gone);
    }

    /// <returns>The version of the drawing, once its program and its geometry are found to be of one.</returns>
    static int LoadDrawing(string name)
    {
        Store.LoadDrawing(name, (program, drawing) => program.Single().argument == drawing.draw.Single().lenght);
        return SequenceManager.GetExpandedCommandList().Single().argument;
    }
}

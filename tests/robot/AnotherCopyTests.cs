namespace Vorn.Tests.Robot;

/// <summary>The store of drawings while another copy of the app works on the same folder, the other copy played by a
/// thread of its own.</summary>
public sealed class AnotherCopyTests : IDisposable
{
    const int Rounds = 200;

    readonly AppDriver app = AppDriver.Start(() => [RobotServices.FileStore()]);

    static SaveAndLoadControllerScript Store => SaveAndLoadControllerScript.Instance;

    static CancellationToken Cancelled => TestContext.Current.CancellationToken;

    string Drawings => Path.Join(app.DataFolder, SaveAndLoadControllerScript.DRAWING_PATH);

    public AnotherCopyTests() => Programs.Set("forward 4");

    public void Dispose() => app.Dispose();

    [Fact]
    public async Task The_first_drawing_saved_into_a_folder_opens_while_another_copy_starts_and_recovers_it()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Cancelled);
        var recoveries = Task.Run(
            () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    try
                    {
                        AtomicFile.Recover(Drawings, FileSteps.Default);
                    }
                    catch (DirectoryNotFoundException)
                    {
                        // The folder went between the look for it and the lock.
                    }
                }
            },
            Cancelled);
        List<string> lost = [];
        try
        {
            for (var round = 1; round <= Rounds && !recoveries.IsCompleted; round++)
            {
                if (Directory.Exists(Drawings))
                {
                    using (AtomicFile.Lock(Drawings))
                        Directory.Delete(Drawings, recursive: true);
                }
                var name = $"kite-{round}";
                if (Save(name, length: 1) == SaveResult.Saved && Opened(name) != 1)
                    lost.Add(name);
            }
        }
        finally
        {
            await stop.CancelAsync();
            await recoveries;
        }
        Assert.Empty(lost);
    }

    [Fact]
    public async Task A_drawing_deleted_as_another_copy_saves_over_it_is_gone_or_whole()
    {
        Overwrite("kite", length: 2);
        var saved = Files("kite").Select(File.ReadAllText).ToArray();
        Overwrite("kite", length: 1);
        Task? otherSave = null;

        // The other copy saves as soon as it can once the program is gone, which is at once if the store lets go of the
        // folder before the geometry goes.
        void SaveBeside()
        {
            otherSave = Task.Run(() => AtomicFile.WriteAll([.. Files("kite").Zip(saved)]), Cancelled);
            otherSave.Wait(TimeSpan.FromSeconds(1), Cancelled);
        }
        SaveAndLoadControllerScript.ProgramDeleted += SaveBeside;
        try
        {
            Assert.True(Store.DeleteDrawingProgram("kite"));
        }
        finally
        {
            SaveAndLoadControllerScript.ProgramDeleted -= SaveBeside;
        }

        await otherSave!;
        Assert.Equal(2, Opened("kite"));
    }

    [Fact]
    public async Task Of_two_copies_that_save_a_new_drawing_under_one_name_the_second_is_told_it_is_taken()
    {
        List<string> overwritten = [];
        for (var round = 1; round <= Rounds; round++)
        {
            var name = $"kite-{round}";
            var other = Task.Run(() => Save(name, length: 2), Cancelled);
            var results = new[] { Save(name, length: 1), await other };
            if (results.Order().ToArray() is not [SaveResult.Saved, SaveResult.Exists])
                overwritten.Add($"{name}: {string.Join(", ", results)}");
        }
        Assert.Empty(overwritten);
    }

    /// <summary>Saves a drawing of one line unless the name is taken. The program is the same for every length.</summary>
    static SaveResult Save(string name, int length) => Store.SaveDrawing(name, Vector3.Zero, Line(length));

    static void Overwrite(string name, int length) =>
        Assert.Equal(SaveResult.Saved, Store.OverwriteDrawing(name, Vector3.Zero, Line(length)));

    static DrawPoint[] Line(int length) => [new(Vector3.Zero, Vector3.UnitY * length, 0, length)];

    /// <returns>The length of the drawing's line, or 0 if it won't open.</returns>
    static int Opened(string name)
    {
        try
        {
            Store.LoadDrawing(name, (program, drawing) => program.Count == 1 && drawing.draw.Length == 1);
            return (int)DrawManager.GetDrawPoints().Single().lenght;
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            return 0;
        }
    }

    /// <summary>The geometry and the program of a drawing, in the order in which a save puts them in place.</summary>
    string[] Files(string name) => [Path.Join(Drawings, name + ".draw"), Path.Join(Drawings, name + ".json")];
}

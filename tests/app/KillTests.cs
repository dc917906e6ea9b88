using Vorn.Tools;

namespace Vorn.Tests.App;

public sealed class KillTests
{
    [Fact]
    public void Killing_the_app_in_the_middle_of_saves_leaves_every_file_whole()
    {
        using var folder = new TemporaryFolder();
        for (var kill = 0; kill < 12; kill++)
        {
            using (var saver = RealWindow.Start(["dotnet", typeof(SaveLoop).Assembly.Location, "save-loop", folder.Path]))
            {
                Assert.Equal("1", saver.StandardOutput.ReadLine());
                Thread.Sleep(kill * 3);
                saver.Kill();
                saver.WaitForExit();
            }

            using var app = Restart(folder);
            SaveAndLoadControllerScript.Instance.LoadBaseProgram(SaveLoop.Name, () => Assert.Fail("The program is gone."));
            Assert.InRange(Preferences.GetInt(SaveLoop.Name), 1, 30);
            LoadDrawing();
        }
    }

    // The test above leaves it to chance whether a kill falls between the two renames.
    [Fact]
    public void A_drawing_that_was_half_put_in_place_is_finished_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        var drawings = Directory.CreateDirectory(Path.Combine(folder.Path, "Drawings")).FullName;
        Store("kite.json", """{"sequence":[{"command":"forward","argument":1}]}""");
        Store("kite.json.tmp", """{"sequence":[{"command":"forward","argument":2}]}""");
        Store("kite.draw", """
            {"startingPoint":{"x":0,"y":0,"z":0},
             "draw":[{"start":{"x":0,"y":0,"z":0},"end":{"x":0,"y":2,"z":0},"angle":0,"lenght":2}]}
            """);
        Store(".replacing", "kite.draw\nkite.json");

        using var app = Restart(folder);

        LoadDrawing();
        Assert.Equal(["kite.draw", "kite.json"], Directory.GetFiles(drawings).Select(Path.GetFileName).Order());

        void Store(string name, string text) => File.WriteAllText(Path.Combine(drawings, name), text);
    }

    static AppDriver Restart(TemporaryFolder folder) =>
        AppDriver.Start(() => [RobotServices.FileStore()], new() { DataFolder = folder.Path });

    static void LoadDrawing() => SaveAndLoadControllerScript.Instance.LoadDrawing(
        SaveLoop.Name, (program, drawing) => program.Single().argument == drawing.draw.Single().lenght);
}

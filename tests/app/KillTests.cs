/*
 * Checks that a save cut short never leaves a broken or mixed drawing. One test kills a separate
 * process while it saves and then starts the app on the same folder. The other lays out by hand
 * the files that a kill between the renames would leave. Both read the result through LoadDrawing,
 * which compares the program with its geometry.
 */
using Vorn.Tools;

namespace Vorn.Tests.App;

public sealed class KillTests
{
    [Fact]
    public void Killing_the_app_in_the_middle_of_saves_leaves_every_file_whole()
    {
        using var folder = new TemporaryFolder();
        // The delay before the kill grows from 0 to 33 ms in steps of 3. The folder stays the
        // same, so each round begins with what the last one left.
        for (var kill = 0; kill < 12; kill++)
        {
            using (var saver = RealWindow.Start(["dotnet", typeof(SaveLoop).Assembly.Location, "save-loop", folder.Path]))
            {
                // Waits for the first line of output, so that the kill does not merely hit the
                // process while it starts up.
                Assert.Equal("1", saver.StandardOutput.ReadLine());
                Thread.Sleep(kill * 3);
                saver.Kill();
                saver.WaitForExit();
            }

            using var app = Restart(folder);
            // The callback is there to fail the test.
            SaveAndLoadControllerScript.Instance.LoadBaseProgram(SaveLoop.Name, () => Assert.Fail("The program is gone."));
            Assert.InRange(Preferences.GetInt(SaveLoop.Name), 1, 30);
            LoadDrawing();
        }
    }

    // The test above leaves it to chance whether a kill falls between the renames.
    /// <param name="journal">Where the kill left the journal: in place under today's name or an earlier one, or a draft.</param>
    [Theory]
    [InlineData(".kite.draw.replacing", 2)]
    [InlineData(".replacing", 2)]
    [InlineData(".kite.draw.replacing.tmp", 1)]
    public void A_drawing_cut_short_is_whole_at_the_next_start_and_leaves_no_draft(string journal, int length)
    {
        using var folder = new TemporaryFolder();
        var drawings = Directory.CreateDirectory(Path.Combine(folder.Path, "Drawings")).FullName;
        // The finished pair has length 1 and the drafts have length 2, so the length that is
        // loaded tells which pair won.
        Store("kite.json", Program(1));
        Store("kite.draw", Drawing(1));
        Store("kite.draw.tmp", Drawing(2));
        Store("kite.json.tmp", Program(2));
        // A journal in place means that the drafts are complete and must be carried through,
        // giving 2. A journal that is itself a draft does not count, and the old pair stays,
        // giving 1.
        Store(journal, "kite.draw\nkite.json");

        using var app = Restart(folder);

        Assert.Equal(length, LoadDrawing().argument);
        // Drafts and journal must both be gone, whichever pair was kept.
        Assert.Equal(["kite.draw", "kite.json"], Directory.GetFiles(drawings).Select(Path.GetFileName).Order());

        void Store(string name, string text) => File.WriteAllText(Path.Combine(drawings, name), text);
    }

    static string Program(int length) => $$"""{"sequence":[{"command":"forward","argument":{{length}}}]}""";

    static string Drawing(int length) => $$"""
        {"startingPoint":{"x":0,"y":0,"z":0},
         "draw":[{"start":{"x":0,"y":0,"z":0},"end":{"x":0,"y":{{length}},"z":0},"angle":0,"lenght":{{length}}}]}
        """;

    static AppDriver Restart(TemporaryFolder folder) =>
        AppDriver.Start(() => [RobotServices.FileStore()], new() { DataFolder = folder.Path });

    /// <returns>The drawing's only command, once its program and its geometry are found to agree.</returns>
    static Command LoadDrawing()
    {
        // A program from one save beside geometry from another would compare 1 with 2 here.
        SaveAndLoadControllerScript.Instance.LoadDrawing(
            SaveLoop.Name, (program, drawing) => program.Single().argument == drawing.draw.Single().lenght);
        return SequenceManager.GetExpandedCommandList().Single();
    }
}

/*
 * Checks where the app keeps its data and how it bears files it cannot read or a folder it cannot
 * write. The first test asks for the path alone, under a changed environment. The other two drive
 * the app through its buttons, one with odd files laid among the saved programs, one with the data
 * folder blocked. Both end by checking that the child's own program is still there.
 */
using Vorn.App;
using Vorn.Coding;

namespace Vorn.Tests.App;

public sealed class DataFolderTests
{
    /// <summary>
    /// Only an absolute XDG_DATA_HOME counts. When it is unset, or relative like "kids", the path
    /// is built from HOME instead.
    /// </summary>
    [Theory]
    [InlineData("/srv/kids", "/srv/kids/Vorn")]
    [InlineData(null, "/home/zoe/.local/share/Vorn")]
    [InlineData("kids", "/home/zoe/.local/share/Vorn")]
    public void The_data_folder_is_the_users_data_folder_named_after_the_app(string? dataHome, string expected)
    {
        // Read before the try, so that the finally block can put both back even when the assertion
        // fails. A variable that was unset is read as null, and setting null unsets it again.
        var (home, data) = (Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("HOME", "/home/zoe");
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);
            Assert.Equal(expected, VornApp.DataFolder);
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", data);
        }
    }

    [Theory]
    [InlineData("head -c 3000 /dev/urandom > odd.json")]
    [InlineData("truncate -s 5G odd.json")]
    [InlineData("mkfifo odd.json")]
    [InlineData("ln -s /dev/zero odd.json")]
    [InlineData("ln -s nowhere odd.json")]
    [InlineData("yes [ | head -c 100000 > odd.json")]
    public void A_foreign_file_among_the_programs_will_not_open_and_says_so(string making)
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "forward 15");
        var folder = Directory.CreateDirectory(Path.Combine(app.DataFolder, "Base")).FullName;
        // The shell receives the folder as $0, so its path needs no escaping inside the script.
        // The directory folder.json and the file notes.txt are decoys that the list of programs
        // must leave out.
        var script = $"cd \"$0\" && mkdir folder.json && touch notes.txt && {making}";
        using (var shell = RealWindow.Start(["sh", "-c", script, folder]))
            shell.WaitForExit();

        app.TapAndFade(GameObjectName.LOAD_BUTTON);
        // Of the three things in the folder only odd.json is offered, whatever it holds.
        Assert.Equal(["ODD"], app.Captions());
        app.TapAndFade(app.Entry("ODD"));
        app.Answer(yes: true);

        app.WaitForText(TextKeys.LOADING_IMPOSSIBLE);
        app.TapBeside();
        Assert.True(app.CanReach(GameObjectName.LOAD_BUTTON));
        // The failed load must leave the "forward 15" from the start in place.
        Assert.Single(SequenceManager.GetCompactCommandList());
    }

    [Fact]
    public void Where_nothing_can_be_written_saving_says_so_and_the_child_plays_on()
    {
        // No permission stops the root user, but a file in the folder's place stops everybody.
        using var parent = new TemporaryFolder();
        var blocked = Path.Combine(parent.Path, "Vorn");
        File.WriteAllText(blocked, "");
        var setup = CodingPlay.Setup(CodingMode.BASE) with { DataFolder = blocked };
        using var app = AppDriver.Start(GameObjectName.CODING_SCENE, setup);
        app.AddBlock("forward");

        app.TapAndFade(GameObjectName.SAVE_BUTTON);
        app.SubmitName("kite");

        app.WaitForText(TextKeys.SAVING_FAILED);
        app.Wait(3);
        app.TapBeside();
        app.AddBlock("left");
        Assert.Equal(2, SequenceManager.GetCompactCommandList().Count);
    }
}

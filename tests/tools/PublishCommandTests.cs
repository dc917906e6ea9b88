using System.Text.Json;
using System.Text.RegularExpressions;
using Vorn.Tools;

namespace Vorn.Tests.Tools;

public sealed class PublishCommandTests
{
    static readonly string Picture = Path.Combine(AppContext.BaseDirectory, "resources", "art", "app-icon.svg");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_publish_puts_the_app_and_its_compiled_pictures_in_dist_and_nothing_beside(bool hadOne)
    {
        using var folder = new TemporaryFolder();
        var dist = Path.Combine(folder.Path, "dist");
        if (hadOne)
            Earlier(dist);

        var (code, errors) = ConsoleErrors.Of(() => PublishCommand.Run(dist, App(diskFills: false)));

        Assert.Equal((0, ""), (code, errors));
        // The draft dist.tmp must be gone too, so dist is the only entry left.
        Assert.Equal([dist], Directory.GetFileSystemEntries(folder.Path));
        // App writes no icon.skp, so the one found here was made by the publish from icon.svg.
        Assert.Equal(["resources/art/icon.skp", "resources/art/icon.svg", "vorn"], Files(dist).Keys.Order());
        Assert.Equal("new", Files(dist)["vorn"]);
        Assert.NotEqual(0, new FileInfo(Path.Combine(dist, "resources/art/icon.skp")).Length);
    }

    /// <param name="inTheWay">What is where dist/ goes: nothing, an earlier dist/, or a file.</param>
    /// <param name="named">The file that cannot be written, which the line names, below the fixture's folder.</param>
    [Theory]
    [InlineData("", true, "dist.tmp/resources/art/full.skp")]
    [InlineData("dist/", true, "dist.tmp/resources/art/full.skp")]
    [InlineData("dist", false, "dist")]
    public void A_publish_that_fails_says_why_in_one_line_and_leaves_what_was_there(string inTheWay, bool diskFills, string named)
    {
        using var folder = new TemporaryFolder();
        var dist = Path.Combine(folder.Path, "dist");
        if (inTheWay == "dist/")
            Earlier(dist);
        else if (inTheWay == "dist")
            File.WriteAllText(dist, "");
        // Taken over the whole tree, so a draft left behind or a lost file shows up as a
        // difference.
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order().ToList();

        var (code, errors) = ConsoleErrors.Of(() => PublishCommand.Run(dist, App(diskFills)));

        Assert.Equal(1, code);
        // The path is escaped because its dots would otherwise match any character, and [^\n]*
        // keeps the message to a single line.
        Assert.Matches($"^./dev.sh publish: [^\n]*{Regex.Escape(Path.Combine(folder.Path, named))}[^\n]*\n$", errors);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order());
        if (inTheWay == "dist/")
            Assert.All(Files(dist).Values, text => Assert.Equal("old", text));
    }

    [Fact]
    public void A_build_that_fails_ends_the_publish_in_one_line_that_names_its_first_error_and_the_log_of_all_it_said()
    {
        using var folder = new TemporaryFolder();
        var dist = Path.Combine(folder.Path, "dist");
        var logs = Directory.CreateDirectory(Path.Combine(folder.Path, "logs")).FullName;
        var bin = Directory.CreateDirectory(Path.Combine(folder.Path, "bin")).FullName;
        Earlier(dist);
        // The build tells of its errors on the output, and the program that starts it may say more on its errors.
        string[] output =
        [
            "a.targets(1,5): warning MSB3026: Could not copy \"a\" to \"b\". Beginning retry 1 in 1000ms.",
            "a.targets(1,5): error MSB3021: Unable to copy file \"a\" to \"b\". No space left on device",
            "a.targets(1,5): error MSB3021: Unable to copy file \"c\" to \"d\". No space left on device",
        ];
        // Each output line is quoted by itself, and printf repeats its format for each, so they
        // come out as three lines. A single quote inside one of them would break the script.
        var build = $"#!/bin/sh\necho 'Starting the build' >&2\nprintf '%s\\n' '{string.Join("' '", output)}'\nexit 1\n";

        var (code, errors) = StandIn.For("dotnet", build, bin,
            () => PublishCommand.Run(dist, draft => PublishCommand.Publish(draft, logs)));

        var log = Assert.Single(Directory.GetFiles(logs));
        // output[1] and not output[0]: the warning comes first but must not be reported as the
        // error.
        var line = $"./dev.sh publish: the build failed, and all that it said is in \"{log}\". The first error: {output[1]}\n";
        Assert.Equal((1, line), (code, errors));
        // Both sides are sorted, because lines from the output and from the errors may reach the
        // log in either order.
        Assert.Equal(output.Append("Starting the build").Order(StringComparer.Ordinal),
            File.ReadAllLines(log).Order(StringComparer.Ordinal));
        Assert.Equal(["bin", "dist", "logs"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(Files(dist).Values, text => Assert.Equal("old", text));
    }

    [Fact]
    public void A_draft_among_the_resources_is_carried_by_no_executable_and_so_goes_into_no_dist()
    {
        using var folder = new TemporaryFolder();
        // MSBuild picks up this file from a folder above the project, so the rules under test
        // apply to the small project in app.
        File.Copy(SourceTree.PathOf("Directory.Build.targets"), Path.Combine(folder.Path, "Directory.Build.targets"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "app"));
        File.WriteAllText(Path.Combine(folder.Path, "app", "App.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
              </PropertyGroup>
            </Project>
            """);
        var click = Path.Combine(folder.Path, "resources", "sfx", "click.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(click)!);
        File.WriteAllText(click, "");
        // Puts drafts beside the sound, both cut off and still being written, together with a
        // user's own file ending in .tmp.
        using var leftovers = new Leftovers(click);

        // -getItem evaluates the project and prints the items as JSON, so nothing has to be
        // compiled.
        using var items = RealWindow.Start(["dotnet", "msbuild", Path.Combine(folder.Path, "app"), "-getItem:None"]);
        // The output is read to its end before waiting for the exit; the other way round, a full
        // pipe would block both processes.
        using var listed = JsonDocument.Parse(items.StandardOutput.ReadToEnd());
        items.WaitForExit();

        Assert.Equal(0, items.ExitCode);
        var carried = listed.RootElement.GetProperty("Items").GetProperty("None").EnumerateArray();
        // The user's click.ogg.tmp is carried like any other file, so the rule has to tell drafts
        // by more than their ending.
        Assert.Equal(["resources/sfx/click.ogg", "resources/sfx/click.ogg.tmp"],
            carried.Select(item => item.GetProperty("Link").GetString()).Order());
    }

    /// <summary>Publishes a stand-in for the app: a program, and a picture whose compiled steps go onto a disk that
    /// may be full.</summary>
    static Func<string, int> App(bool diskFills) => folder =>
    {
        var art = Directory.CreateDirectory(Path.Combine(folder, "resources", "art")).FullName;
        File.WriteAllText(Path.Combine(folder, "vorn"), "new");
        File.Copy(Picture, Path.Combine(art, "icon.svg"));
        if (diskFills)
        {
            File.Copy(Picture, Path.Combine(art, "full.svg"));
            // Writing to /dev/full fails as on a full disk, so compiling full.svg into full.skp
            // fails while icon.svg can still be compiled.
            File.CreateSymbolicLink(Path.Combine(art, "full.skp"), "/dev/full");
        }
        // Reports success even when the disk is to fill, so that failure comes from compiling the
        // pictures and not from the build.
        return 0;
    };

    /// <summary>
    /// Every file says "old" and there is no icon.svg, so an earlier dist/ can be told from a new
    /// one by names and by contents.
    /// </summary>
    static void Earlier(string dist)
    {
        Directory.CreateDirectory(Path.Combine(dist, "resources", "art"));
        File.WriteAllText(Path.Combine(dist, "vorn"), "old");
        File.WriteAllText(Path.Combine(dist, "resources", "art", "icon.skp"), "old");
    }

    /// <summary>
    /// Keys are paths relative to the folder, such as "resources/art/icon.skp", and values are the
    /// contents read as text, even for compiled pictures.
    /// </summary>
    static Dictionary<string, string> Files(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllText);
}

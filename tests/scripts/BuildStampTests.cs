/*
 * Runs the real scripts/setup.sh on a small tree in a temporary folder, and checks when its build
 * function calls dotnet and when it goes by the stamp under artifacts/built. The constructor
 * writes the tree and a fake dotnet that logs its calls. Start runs a build that must succeed, and
 * tells from the log whether dotnet was called; Build runs one that may fail, and returns its exit
 * code and output. A typical test starts once for a stamp, spoils something, then starts twice
 * more.
 */
using System.Diagnostics;
using Vorn.Tools;

namespace Vorn.Tests.Scripts;

/// <summary>The root scripts' stamp of the last good build, on a small tree whose builds a stand-in for dotnet notes.</summary>
public sealed class BuildStampTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public BuildStampTests()
    {
        // Stands in for "dotnet build FOLDER ...": notes the folder, edits a file meanwhile if asked, and names the executable,
        // or succeeds without one as $GIVES asks. It takes a moment, as a build does, since the times that files are given lag
        // the clock by a tick.
        Write("sdk/dotnet", """
            #!/bin/sh
            echo "$2" >>"$BUILDS"
            sleep 0.05
            [ -z "$EDITED" ] || echo more >>"$EDITED"
            # Killed by SIGTERM, a build ends with 0 and says nothing.
            [ "$GIVES" != nothing ] || exit 0
            executable="$TREE/artifacts/bin/${2##*/}"
            mkdir -p "${executable%/*}" && rm -rf "$executable"
            case "$GIVES" in
              folder) mkdir "$executable" ;;
              empty) : >"$executable" && chmod +x "$executable" ;;
              plain) printf '#!/bin/sh\n' >"$executable" ;;
              missing) ;;
              *) printf '#!/bin/sh\n' >"$executable" && chmod +x "$executable" ;;
            esac
            echo "$executable"
            """);
        Run(["chmod", "+x", Path.Combine(folder.Path, "sdk/dotnet")]);

        Write("tree/scripts/setup.sh", File.ReadAllText(SourceTree.PathOf("scripts/setup.sh")));
        foreach (var file in (string[])["Directory.Build.props", "global.json", ".editorconfig", "README.md", "docs/guide.md",
            "src/app/Program.cs", "src/app/window/Window.cs", "src/engine/Thing.cs", "tests/Test.cs",
            "tests/support/Driver.cs", "resources/art/cat.svg", "resources/art/bin/lid.svg"])
            Write($"tree/{file}", "x\n");
        // The references make a chain: tests lead to src/app, and that to src/engine. Tools join
        // it through tests/support and not through tests, so Driver.cs counts for them and
        // tests/Test.cs does not.
        Write("tree/src/app/App.csproj", Refers("../engine/Engine.csproj"));
        Write("tree/src/engine/Engine.csproj", Refers());
        Write("tree/tests/Tests.csproj", Refers("../src/app/App.csproj"));
        // A project in a folder of another's, as the tools build on the driver that sits among the tests.
        Write("tree/tests/support/Driver.csproj", Refers("../../src/app/App.csproj"));
        Write("tree/tools/Tools.csproj", Refers("../tests/support/Driver.csproj"));

        static string Refers(params string[] projects) =>
            $"<Project>\n{string.Concat(projects.Select(project => $"  <ProjectReference Include=\"{project}\" />\n"))}</Project>\n";
    }

    string Tree => Path.Combine(folder.Path, "tree");

    /// <summary>
    /// Some cases differ in place or name alone: runtimeconfig.template.json counts in src/app but
    /// not in src/app/window, App.csproj.user counts but Engine.csproj.user beside it does not, and
    /// tests/testconfig.json counts for tests but not for tools.
    /// </summary>
    [Theory]
    [InlineData("src/app", "", "", false)]
    [InlineData("src/app", "edit", "src/engine/Thing.cs", true)]
    [InlineData("src/app", "edit", "resources/art/bin/lid.svg", true)]
    [InlineData("src/app", "edit", "Directory.Build.props", true)]
    [InlineData("src/app", "edit", ".editorconfig", true)]
    [InlineData("src/app", "add", "src/app/window/Menu.cs", true)]
    [InlineData("src/app", "add", "src/Directory.Build.props", true)]
    [InlineData("src/app", "add", "src/app/runtimeconfig.template.json", true)]
    [InlineData("src/app", "add", "src/app/App.csproj.user", true)]
    [InlineData("tests", "add", "tests/testconfig.json", true)]
    [InlineData("src/app", "delete", "src/app/window/Window.cs", true)]
    [InlineData("src/app", "age", "src/app/Program.cs", true)]
    [InlineData("src/app", "edit", "README.md", false)]
    [InlineData("src/app", "add", "docs/more.md", false)]
    [InlineData("src/app", "edit", "tests/Test.cs", false)]
    [InlineData("src/app", "add", "src/app/window/runtimeconfig.template.json", false)]
    [InlineData("src/app", "add", "src/app/Engine.csproj.user", false)]
    [InlineData("tools", "add", "tests/testconfig.json", false)]
    [InlineData("src/app", "add", "src/app/bin/Release/app.cs", false)]
    [InlineData("src/app", "add", "src/app/obj/project.assets.json", false)]
    [InlineData("src/app", "add", "src/app/.vs/state.cs", false)]
    [InlineData("src/app", "add", "artifacts/obj/app/Generated.cs", false)]
    [InlineData("tests", "edit", "src/engine/Thing.cs", true)]
    [InlineData("tests", "edit", "tests/Test.cs", true)]
    [InlineData("tools", "edit", "tests/support/Driver.cs", true)]
    [InlineData("tools", "edit", "tests/Test.cs", false)]
    public void A_project_is_built_again_exactly_when_a_file_that_its_build_reads_has_changed(
        string project, string change, string file, bool buildsAgain)
    {
        Assert.Equal((true, Executable(Tree, project)), Start(Tree, project));

        var path = Path.Combine(Tree, file);
        switch (change)
        {
            case "edit" or "add":
                Write($"tree/{file}", "changed\n");
                break;
            // A deleted file leaves no newer time behind, so a look for files newer than the stamp
            // would miss it.
            case "delete":
                File.Delete(path);
                break;
            case "age":
                // The content stays the same and the file is now older than the stamp, as when an
                // old copy is put back, yet a build is due.
                File.SetLastWriteTimeUtc(path, new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
                break;
        }

        Assert.Equal((buildsAgain, Executable(Tree, project)), Start(Tree, project));
        // Whether or not the second start built, the third must not: a build has to renew the
        // stamp, even after a deletion or an old time.
        Assert.Equal((false, Executable(Tree, project)), Start(Tree, project));
    }

    [Fact]
    public void A_file_changed_while_the_project_builds_has_the_next_start_build_again()
    {
        Assert.Equal((true, Executable(Tree, "src/app")), Start(Tree, "src/app", edited: "src/engine/Thing.cs"));
        Assert.Equal((true, Executable(Tree, "src/app")), Start(Tree, "src/app"));
        Assert.Equal((false, Executable(Tree, "src/app")), Start(Tree, "src/app"));
    }

    [Fact]
    public void A_copied_tree_starts_its_own_executable_or_builds_its_own()
    {
        Start(Tree, "src/app");
        var (kept, fresh) = (Tree + "-kept", Tree + "-fresh");
        // With -a the copied files keep their times, so the copied stamp still holds; with -r they
        // get new ones, and it does not.
        Run(["cp", "-a", Tree, kept]);
        Run(["cp", "-r", Tree, fresh]);

        // The stamp was made in the first tree, yet the path has to lie in the copy, not in the
        // tree it came from.
        Assert.Equal((false, Executable(kept, "src/app")), Start(kept, "src/app"));
        Assert.Equal((true, Executable(fresh, "src/app")), Start(fresh, "src/app"));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("empty")]
    [InlineData("plain")]
    [InlineData("missing")]
    public async Task A_build_that_ends_without_an_executable_stops_in_one_line_and_is_not_taken_for_a_good_one(string gives)
    {
        // This leaves a good stamp and executable, which the failing build must not pass off as
        // its own. With "nothing" the old executable even stays in place.
        Start(Tree, "src/app");
        Write("tree/src/app/Program.cs", "changed\n");

        Assert.Equal((1, "", "Cannot build src/app: the build ended without an executable.\n"), await Build(("GIVES", gives)));
        Assert.Equal((true, Executable(Tree, "src/app")), Start(Tree, "src/app"));
        Assert.Equal((false, Executable(Tree, "src/app")), Start(Tree, "src/app"));
    }

    [Theory]
    [InlineData("unnamed")]
    [InlineData("folder")]
    [InlineData("empty")]
    [InlineData("plain")]
    [InlineData("missing")]
    public void A_stamp_whose_executable_is_not_one_that_can_be_started_has_the_project_built_again(string spoiled)
    {
        Start(Tree, "src/app");
        var executable = Executable(Tree, "src/app");
        switch (spoiled)
        {
            case "unnamed":
                // As a build that ended without an executable could leave it.
                var stamp = Path.Combine(Tree, "artifacts/built/src-app");
                // The first line of the stamp names the executable. It is emptied and the rest
                // kept, so that the name alone is at fault.
                File.WriteAllLines(stamp, ["", .. File.ReadAllLines(stamp)[1..]]);
                break;
            case "folder":
                File.Delete(executable);
                // A folder commonly has the execute permission too, so a check of that alone would
                // accept it.
                Directory.CreateDirectory(executable);
                break;
            case "empty":
                // Writing over the file keeps its permissions, so it is still executable and only
                // its size tells.
                File.WriteAllText(executable, "");
                break;
            case "plain":
                Run(["chmod", "-x", executable]);
                break;
            case "missing":
                File.Delete(executable);
                break;
        }

        Assert.Equal((true, executable), Start(Tree, "src/app"));
        Assert.Equal((false, executable), Start(Tree, "src/app"));
    }

    [Fact]
    public async Task A_build_without_a_temporary_folder_stops_in_one_line_before_it_begins()
    {
        var gone = Path.Combine(folder.Path, "gone");

        Assert.Equal(
            (1, "", $"Cannot build: the temporary folder '{gone}' is not there or cannot be written.\n"),
            await Build(("TMPDIR", gone)));
        Assert.False(File.Exists(Path.Combine(folder.Path, "builds")));
    }

    public void Dispose() => folder.Dispose();

    static string Executable(string tree, string project) => Path.Combine(tree, "artifacts/bin", Path.GetFileName(project));

    /// <summary>Starts the project as the root scripts do: whether it was built, and the executable that it came to.</summary>
    (bool Built, string Executable) Start(string tree, string project, string edited = "")
    {
        var builds = Path.Combine(folder.Path, "builds");
        // Emptied before each start, so that text in it afterwards comes from this run alone.
        File.WriteAllText(builds, "");
        var executable = Run(["bash", "-c", "root=$1 && source \"$1/scripts/setup.sh\" && build \"$2\"", "-", tree, project],
            ("PATH", $"{Path.Combine(folder.Path, "sdk")}:{Environment.GetEnvironmentVariable("PATH")}"),
            ("TREE", tree),
            ("BUILDS", builds),
            ("EDITED", edited == "" ? "" : Path.Combine(tree, edited)));
        return (File.ReadAllText(builds) != "", executable.TrimEnd('\n'));
    }

    /// <summary>Builds src/app as the root scripts do, with these settings for the scripts and the stand-in: how it ends,
    /// and what it prints.</summary>
    async Task<(int ExitCode, string Output, string Errors)> Build(params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("bash", ["-c", "root=$1 && source \"$1/scripts/setup.sh\" && build src/app", "-", Tree])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = $"{Path.Combine(folder.Path, "sdk")}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["TREE"] = Tree;
        start.Environment["BUILDS"] = Path.Combine(folder.Path, "builds");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var build = Process.Start(start)!;
        var cancel = TestContext.Current.CancellationToken;
        // Both streams are read while the process runs: if one were left until after the exit, a
        // full pipe could block the script for good.
        var (output, errors) = (build.StandardOutput.ReadToEndAsync(cancel), build.StandardError.ReadToEndAsync(cancel));
        await build.WaitForExitAsync(cancel);
        return (build.ExitCode, await output, await errors);
    }

    /// <summary>
    /// Returns the standard output of a command, and fails the test if it exits with anything but
    /// 0. Standard error is not captured.
    /// </summary>
    static string Run(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    /// <summary>
    /// Appends, and creates the file and its folders if need be. An "edit" thus turns "x" into "x"
    /// and "changed", and the constructor has to write each file just once.
    /// </summary>
    void Write(string file, string text)
    {
        var path = Path.Combine(folder.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, text);
    }
}

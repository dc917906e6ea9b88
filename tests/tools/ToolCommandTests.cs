/*
 * Runs the built tools as a process of their own and checks what a user of the command line sees:
 * exit code, standard output, standard error and the files left behind. Tools splits a command
 * line into arguments and hands it to Ran, which starts the process and collects the three
 * results; Refused builds on Tools for arguments that are turned down. The exit codes asserted are
 * 0 for success and help, 1 for work that failed and 2 for wrong arguments. One test calls
 * Descriptors directly instead, because it needs a descriptor of the process that asks. Many cases
 * rest on Linux paths such as /proc and /dev/full.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vorn.Tests.Tools;
using Vorn.Tools;

namespace Vorn.Tests;

public sealed class ToolCommandTests
{
    /// <summary>
    /// A part of a regular expression, in which ".*" does not cross a line break, so the languages
    /// and the chapters each have to stand on one line, in this order.
    /// </summary>
    const string Lists = "\n  languages: en fr de pl pt es tr nl it\n  chapters:  CodingTutorial Drawing .*Menus .*Tangram, or";

    /// <summary>
    /// The messages are regular expressions, so literal brackets are escaped, and each "\n" pins
    /// where a line of the usage ends. In the arguments, {0} becomes the empty folder that Refused
    /// makes.
    /// </summary>
    [Theory]
    [InlineData("nosuchverb", "^./dev.sh: \"nosuchverb\" is not a verb.\nusage: ./dev.sh VERB .*\n  publish ")]
    [InlineData("gallery", "^usage: ./dev.sh gallery DIR.*" + Lists)]
    [InlineData("gallery {0} xx", "^./dev.sh gallery: \"xx\" is not one of the languages.\nusage: ./dev.sh gallery DIR.*" + Lists)]
    [InlineData("gallery {0} tr nosuch", "^./dev.sh gallery: no chapter's name begins with \"nosuch\".\nusage: .*" + Lists)]
    [InlineData("bench nosuch", "^./dev.sh bench: no benchmark's name begins with \"nosuch\".\nusage: ./dev.sh bench \\[NAME\\]\n"
        + "  benchmarks: Busy .*Scene .*, or the beginning of one\n$")]
    [InlineData("figure", "^usage: ./dev.sh figure NAME FILE.png\n"
        + "  figures: bin .*robot .*\n +coding/.*\n(.*\n)* +tangram/.*tangram/cat ")]
    [InlineData("figure nosuchfigure {0}/sheet.png",
        "^./dev.sh figure: \"nosuchfigure\" is not one of the figures.\nusage: .*\n  figures: ")]
    public void A_verb_or_a_name_that_is_not_there_is_named_beside_those_that_are(string args, string message) =>
        Assert.Matches(message, Refused(args));

    /// <summary>
    /// A number outside the range of an int is still quoted as it was typed. For --minutes the rule
    /// "above 0" goes before the lower limit of an int, so -99999999999 gets the same message as
    /// -3, while --seed, which may be negative, names the limit.
    /// </summary>
    [Theory]
    [InlineData("publish extra", "\"extra\" is one argument too many.")]
    [InlineData("robot-check extra", "\"extra\" is one argument too many.")]
    [InlineData("shapes extra", "\"extra\" is one argument too many.")]
    [InlineData("sounds extra", "\"extra\" is one argument too many.")]
    [InlineData("save-loop {0} a 3 extra", "\"extra\" is one argument too many.")]
    [InlineData("save-loop {0} a none", "ROUNDS is a whole number above 0, not \"none\".")]
    [InlineData("figure robot {0}/robot.png extra", "\"extra\" is one argument too many.")]
    [InlineData("bench Scene Path", "\"Path\" is one argument too many.")]
    [InlineData("gallery {0} en Map extra", "\"extra\" is one argument too many.")]
    [InlineData("monkey --bogus", "\"--bogus\" is not an option.")]
    [InlineData("monkey --seed 1 extra", "\"extra\" is not an option.")]
    [InlineData("monkey --seed abc", "--seed is a whole number, not \"abc\".")]
    [InlineData("monkey --minutes 10 --seed", "--seed needs a number.")]
    [InlineData("monkey --minutes -3", "--minutes must be above 0, not -3.")]
    [InlineData("monkey --minutes 0", "--minutes must be above 0, not 0.")]
    [InlineData("monkey --minutes 2147483648", "--minutes is at most 2147483647, not 2147483648.")]
    [InlineData("monkey --seed -99999999999", "--seed is at least -2147483648, not -99999999999.")]
    [InlineData("monkey --minutes -99999999999", "--minutes must be above 0, not -99999999999.")]
    [InlineData("save-loop ''", "DIR cannot be empty.")]
    [InlineData("save-loop '' a 3", "DIR cannot be empty.")]
    [InlineData("save-loop --out", "DIR cannot begin with \"-\", as \"--out\" does.")]
    [InlineData("gallery '' en Menus", "DIR cannot be empty.")]
    [InlineData("gallery -o en Menus", "DIR cannot begin with \"-\", as \"-o\" does.")]
    [InlineData("figure robot -o.png", "FILE.png cannot begin with \"-\", as \"-o.png\" does.")]
    public void An_argument_that_is_wrong_or_one_too_many_is_named_above_the_usage(string args, string fault)
    {
        // The verb is the first word and has to appear twice, in the fault and in the usage right
        // below it. What follows in the usage is left open here.
        var verb = args.Split(' ')[0];
        Assert.StartsWith($"./dev.sh {verb}: {fault}\nusage: ./dev.sh {verb}", Refused(args));
    }

    /// <summary>
    /// Help wins wherever it stands among the arguments, even after valid ones that would otherwise
    /// start the work, as in "figure robot -h".
    /// </summary>
    [Theory]
    [InlineData("--help", "usage: ./dev.sh VERB [ARGUMENTS]\n  publish ")]
    [InlineData("-h", "usage: ./dev.sh VERB [ARGUMENTS]\n  publish ")]
    [InlineData("save-loop --help", "usage: ./dev.sh save-loop DIR [COPY ROUNDS]\n")]
    [InlineData("save-loop -h a 3", "usage: ./dev.sh save-loop DIR [COPY ROUNDS]\n")]
    [InlineData("gallery --help en Menus", "usage: ./dev.sh gallery DIR [LANGUAGE [CHAPTER]]\n  languages: ")]
    [InlineData("figure robot -h", "usage: ./dev.sh figure NAME FILE.png\n  figures: ")]
    [InlineData("monkey --seed 3 --help", "usage: ./dev.sh monkey [--seed N] [--minutes M]\n")]
    [InlineData("sounds -h", "usage: ./dev.sh sounds\n")]
    public void Help_given_to_dev_sh_or_to_a_verb_prints_the_usage_and_does_nothing_else(string args, string usage)
    {
        using var folder = new TemporaryFolder();
        // The empty folder is also the working folder, so a file made under a relative path would
        // show up in it.
        var (code, output, errors) = Tools(args, folder.Path);

        // Help that was asked for goes to standard output with code 0, whereas the usage shown for
        // a wrong argument goes to the errors with code 2.
        Assert.Equal((0, ""), (code, errors));
        Assert.StartsWith(usage, output);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("gallery {0}/file/gallery en Lists", "cannot make the folder \"{0}/file/gallery/en\".")]
    [InlineData("gallery /proc/gallery en Lists", "cannot make the folder \"/proc/gallery/en\".")]
    [InlineData("figure robot {0}/file/robot.png", "cannot write the file \"{0}/file/robot.png\".")]
    [InlineData("figure robot /proc/robot.png", "cannot write the file \"/proc/robot.png\".")]
    public void A_picture_that_cannot_be_stored_is_named_in_one_line(string args, string fault)
    {
        using var temporary = new TemporaryFolder();
        // A plain file where a folder is needed: nothing can be made below it, whatever rights the
        // tests run with. The /proc cases fail in the same way, without any preparation.
        File.WriteAllText(Path.Combine(temporary.Path, "file"), "");

        var (code, output, errors) = Tools(string.Format(null, args, temporary.Path));

        var verb = args.Split(' ')[0];
        // The whole output is compared, so a stack trace or a second line after the fault would
        // fail.
        Assert.Equal((1, "", $"./dev.sh {verb}: {string.Format(null, fault, temporary.Path)}\n"), (code, output, errors));
    }

    /// <param name="file">The file named, where "*" stands for the name of the gallery's first picture.</param>
    [Theory]
    [InlineData("figure robot /dev/full", "/dev/full")]
    [InlineData("figure robot {0}/full.png", "{0}/full.png")]
    [InlineData("figure robot ''", "")]
    [InlineData("gallery {0} en Lists", "{0}/en/*.png")]
    public void A_picture_that_cannot_be_written_is_named_in_one_line_and_leaves_nothing_behind(string args, string file)
    {
        using var temporary = new TemporaryFolder();
        // Opening /dev/full succeeds and writing to it reports a full disk, so this link makes the
        // fault come late, during the write.
        File.CreateSymbolicLink(Path.Combine(temporary.Path, "full.png"), "/dev/full");
        // The gallery finds its language folder already there, as a link to /proc, and so fails at
        // the first picture in it rather than at making the folder.
        Directory.CreateSymbolicLink(Path.Combine(temporary.Path, "en"), "/proc");

        var (code, output, errors) = Tools(string.Format(null, args, temporary.Path), temporary.Path);

        Assert.Equal((1, ""), (code, output));
        var named = Regex.Escape(string.Format(null, file, temporary.Path)).Replace("\\*", "[^\"/]+", StringComparison.Ordinal);
        Assert.Matches($"^./dev.sh {args.Split(' ')[0]}: cannot write the file \"{named}\"\\.\n$", errors);
        // Only the two links made above may remain, so a draft left beside them would fail.
        Assert.Equal(["en", "full.png"], Directory.GetFileSystemEntries(temporary.Path).Select(Path.GetFileName).Order());
        // The length of a device reads as 0, and asking for it throws where the file is gone, so
        // this also notices a device that was deleted or replaced by a picture.
        Assert.Equal(0, new FileInfo("/dev/full").Length);
    }

    /// <param name="links">The links on the way to the picture, each as "link>target".</param>
    /// <param name="was">What the file of the picture held before.</param>
    [Theory]
    [InlineData("picture.png", "", "")]
    [InlineData("outer.png", "outer.png>inner.png inner.png>picture.png", "old")]
    [InlineData("outer.png", "outer.png>links/inner.png links/inner.png>../picture.png", "old")]
    public void A_picture_takes_the_place_of_the_file_that_its_links_lead_to_whole_and_keeps_them(
        string path, string links, string was)
    {
        using var temporary = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(temporary.Path, "links"));
        var picture = Path.Combine(temporary.Path, "picture.png");
        File.WriteAllText(picture, was);
        // "outer.png>inner.png inner.png>picture.png" becomes two pairs of link and target; an
        // empty text becomes no pairs, for a picture without links.
        var made = links.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(link => link.Split('>')).ToList();
        // Targets are stored as written, and a relative one counts from the folder of its link:
        // "../picture.png" in links/ leads to the picture in the folder above.
        made.ForEach(link => File.CreateSymbolicLink(Path.Combine(temporary.Path, link[0]), link[1]));
        // Opened before the run, this handle stays on the old file even when another takes over
        // its name. The sharing flags let that happen while it is open.
        using var old = new FileStream(picture, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        var (code, output, errors) = Tools($"figure robot {Path.Combine(temporary.Path, path)}");

        Assert.Equal((0, "", ""), (code, output, errors));
        // A tool that replaced the link itself, rather than the file at its end, would leave no
        // link target here.
        Assert.All(made, link => Assert.Equal(link[1], new FileInfo(Path.Combine(temporary.Path, link[0])).LinkTarget));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture)[..4]);
        // Written in place, the file would have been left cut short by a full disk.
        Assert.Equal(was.Length, old.Length);
    }

    /// <param name="link">What stands where a draft of the picture once went: a file of the user's, or a link to one.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("notes.txt")]
    public void A_picture_is_drafted_in_a_new_file_of_its_own_and_leaves_what_stands_at_another_name(string? link)
    {
        using var temporary = new TemporaryFolder();
        // The second name is the picture's with ".tmp" added, an easy name for a draft to collide
        // with.
        var (picture, beside) = (Path.Combine(temporary.Path, "robot.png"), Path.Combine(temporary.Path, "robot.png.tmp"));
        var notes = Path.Combine(temporary.Path, "notes.txt");
        File.WriteAllText(notes, "notes");
        if (link is null)
            File.WriteAllText(beside, "mine");
        else
            File.CreateSymbolicLink(beside, link);

        Assert.Equal((0, "", ""), Tools($"figure robot {picture}"));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture)[..4]);
        // The picture has to be a plain file, not a link, and the other name has to be still the
        // link, or still the plain file, that it was.
        Assert.Equal((null, link), (new FileInfo(picture).LinkTarget, new FileInfo(beside).LinkTarget));
        Assert.Equal(["notes.txt", "robot.png", "robot.png.tmp"],
            Directory.GetFileSystemEntries(temporary.Path).Select(Path.GetFileName).Order());
        // Reading through the link gives the notes, so a draft written through it would show in
        // both texts.
        Assert.Equal(("notes", link is null ? "mine" : "notes"), (File.ReadAllText(notes), File.ReadAllText(beside)));
    }

    [Fact]
    public void A_picture_removes_the_draft_that_a_kill_cut_off_and_leaves_what_the_tools_did_not_make_or_still_write()
    {
        using var temporary = new TemporaryFolder();
        var picture = Path.Combine(temporary.Path, "robot.png");
        // These have to be in place before the run, as they stand for what earlier or other runs
        // left beside the picture.
        using var leftovers = new Leftovers(picture);

        Assert.Equal((0, "", ""), Tools($"figure robot {picture}"));
        // The comparison works both ways: a cut-off draft that is still there fails, and so does a
        // file that should have stayed and is gone.
        Assert.Equal(leftovers.Staying, Leftovers.Beside(picture));
    }

    /// <param name="command">What bash runs in an empty folder, where "$@" is the tools, for a picture in the file
    /// "picture".</param>
    [Theory]
    [InlineData("\"$@\" figure robot /dev/stdout | cat > picture")]
    [InlineData("\"$@\" figure robot /dev/fd/1 | cat > picture")]
    [InlineData("\"$@\" figure robot /proc/self/fd/1 | cat > picture")]
    [InlineData("mkfifo pipe; cat pipe > picture & \"$@\" figure robot pipe")]
    [InlineData("\"$@\" figure robot /dev/stdout > picture")]
    [InlineData("\"$@\" figure robot >(cat > picture)")]
    [InlineData("\"$@\" figure robot /dev/fd/3 3> picture")]
    [InlineData("ln -s /dev/stdout out; \"$@\" figure robot out | cat > picture")]
    public void A_picture_goes_whole_down_a_pipe_or_into_the_file_that_a_path_of_dev_or_proc_stands_for(string command)
    {
        using var folder = new TemporaryFolder();
        // The "bash" after the script becomes its $0, so that the tools' command fills "$@" from
        // its first word. With pipefail, a failure of the tools is not hidden by the success of
        // cat. The code is saved before wait, which lets a reader in the background finish the
        // picture and would otherwise overwrite $?.
        var ran = Ran(["env", "-C", folder.Path, "bash", "-c", $"set -o pipefail; {command}; code=$?; wait; exit $code", "bash",
            .. ToolsCommand]);

        // Nothing may reach the test's own standard output, since the picture's bytes are meant
        // for the pipe or the file.
        Assert.Equal((0, "", ""), ran);
        using var picture = SKBitmap.Decode(Path.Combine(folder.Path, "picture"));
        // Decode gives null for data that it cannot read, and the test then ends in an exception
        // here.
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // The pipe or the link that the command made has to remain beside the picture, and nothing
        // else may. The names are listed in sorted order, to match the Order below.
        string[] made = command.Contains("mkfifo", StringComparison.Ordinal) ? ["picture", "pipe"]
            : command.Contains("ln -s", StringComparison.Ordinal) ? ["out", "picture"] : ["picture"];
        Assert.Equal(made, Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    /// <param name="command">What bash runs in a folder that holds an empty file "picture", where "$@" is the tools, which
    /// bash starts as a process of their own rather than in its place, as it would the last command.</param>
    [Theory]
    [InlineData("exec 3>>picture; \"$@\" figure robot /proc/$$/fd/3")]
    [InlineData("exec 3>>picture; ln -s /proc/$$/fd/3 link; \"$@\" figure robot link")]
    public void A_picture_is_not_written_to_a_descriptor_of_another_process_and_that_is_said_in_one_line(string command)
    {
        using var folder = new TemporaryFolder();
        var picture = Path.Combine(folder.Path, "picture");
        File.WriteAllText(picture, "");

        // $$ is the process of bash, so the path leads through a process other than the tools,
        // although they inherit descriptor 3 as well. The exit that follows gives bash something
        // left to do, which is why it does not hand its own process over to them.
        var (code, output, errors) = Ran(["env", "-C", folder.Path, "bash", "-c", $"{command}; exit $?", "bash",
            .. ToolsCommand]);

        Assert.Equal((1, ""), (code, output));
        // The path holds a process number that the test does not know, so any quoted text is
        // accepted in its place.
        Assert.Matches("^./dev.sh figure: \"[^\"\n]+\" leads to a descriptor that the tools were not given\\.\n$", errors);
        // The refusal has to come before any byte is written, or the file would have grown.
        Assert.Equal(0, new FileInfo(picture).Length);
    }

    /// <param name="path">Where {0} is a descriptor that the tests' own process opened, for a file {1}/file of a folder
    /// that also holds {1}/link to it, and {2} is the process.</param>
    /// <param name="notGiven">Whether the path leads to the descriptor, which the process opened rather than was given.</param>
    [Theory]
    [InlineData("/dev/fd/{0}", true)]
    [InlineData("/proc/self/fd/{0}", true)]
    [InlineData("/proc/thread-self/fd/{0}", true)]
    [InlineData("/proc/{2}/fd/{0}", true)]
    [InlineData("/proc/{2}/task/{2}/fd/{0}", true)]
    [InlineData("//dev/./fd/../fd/{0}", true)]
    [InlineData("/dev/fd/{0}/picture.png", true)]
    [InlineData("{1}/link", true)]
    [InlineData("{1}/file", false)]
    [InlineData("{1}/other", false)]
    [InlineData("/proc/self/fd", false)]
    [InlineData("/proc/self/fdinfo/{0}", false)]
    public void A_path_that_leads_to_a_descriptor_that_the_process_opened_itself_is_told_from_others(string path, bool notGiven)
    {
        // This runs in the tests' own process, because "self" and {2} have to mean the process
        // that opened the file. The cases that are true include a path below the descriptor and
        // one with "." and ".." in it; those that are false include a missing file and the folder
        // of descriptors itself.
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "file");
        using var opened = new FileStream(file, FileMode.CreateNew);
        // On Unix the handle is the number of the descriptor, as it appears in /dev/fd. It stays
        // valid because the stream is open until the test ends.
        var descriptor = opened.SafeFileHandle.DangerousGetHandle();
        File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), $"/dev/fd/{descriptor}");

        Assert.Equal(notGiven, Descriptors.IsNotGiven(string.Format(null, path, descriptor, folder.Path, Environment.ProcessId)));
    }

    [Theory]
    [InlineData("figure robot {0}/robot.png")]
    [InlineData("gallery {0} en Lists")]
    [InlineData("monkey --minutes 1")]
    public void A_verb_that_cannot_make_its_temporary_folder_says_where_in_one_line(string args)
    {
        using var temporary = new TemporaryFolder();
        // TMPDIR is set only for the started process, so the test's own temporary folder above is
        // made in the usual place.
        var (code, output, errors) = Tools(string.Format(null, args, temporary.Path), environment: [("TMPDIR", "/nonexistent")]);

        Assert.Equal((1, ""), (code, output));
        // "[^\n]*" on both sides leaves the wording open but keeps the message on one line, which
        // has to quote the folder, with its closing slash.
        Assert.Matches($"^./dev.sh {args.Split(' ')[0]}: [^\n]*'/nonexistent/'[^\n]*\n$", errors);
    }

    /// <summary>
    /// With COPY and ROUNDS given, the fault names the copy of the first round, "a-1", so the loop
    /// ends there instead of going on to rounds 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("save-loop {0}/file", "in \"{0}/file\"")]
    [InlineData("save-loop /proc/sl", "in \"/proc/sl\"")]
    [InlineData("save-loop {0}/file a 3", "\"a-1\" in \"{0}/file\"")]
    [InlineData("save-loop /proc/sb a 3", "\"a-1\" in \"/proc/sb\"")]
    public void A_save_that_fails_ends_the_save_loop_in_one_line_and_is_not_reported_as_saved(string args, string unsaved)
    {
        using var temporary = new TemporaryFolder();
        File.WriteAllText(Path.Combine(temporary.Path, "file"), "");

        var (code, output, errors) = Tools(string.Format(null, args, temporary.Path));

        // The empty output shows that no save was reported before the fault.
        Assert.Equal((1, ""), (code, output));
        var fault = Regex.Escape($"./dev.sh save-loop: cannot save {string.Format(null, unsaved, temporary.Path)}: ");
        // Only the reason after the colon is left open. It has to be there, and to end with the
        // line.
        Assert.Matches($"^{fault}[^\n]+\n$", errors);
    }

    [Fact]
    public void The_gallery_says_in_one_line_that_it_left_out_the_warnings_of_the_faults_it_causes()
    {
        using var folder = new TemporaryFolder();
        // The chapter is written in lower case here and as "Lists" elsewhere, so this also shows
        // that case does not matter in its name.
        var (code, output, errors) = Tools($"gallery {folder.Path} en lists");

        Assert.Equal((0, ""), (code, errors));
        // Both counts have to begin with a digit from 1 to 9, so a gallery without pictures, or a
        // line about 0 warnings, would fail.
        Assert.Matches($"^[1-9][0-9]* pictures in {folder.Path}\nLeft out: [1-9][0-9]* warnings of the app [^\n]*\n$", output);
    }

    /// <summary>The errors of the tools given arguments that they turn down before doing anything, in an empty folder.</summary>
    static string Refused(string args)
    {
        using var folder = new TemporaryFolder();
        // The same folder replaces {0} and is the working folder, so the check below catches files
        // made by absolute and by relative paths alike.
        var (code, output, errors) = Tools(string.Format(null, args, folder.Path), folder.Path);

        Assert.Equal((2, ""), (code, output));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        return errors;
    }

    /// <param name="args">Split at spaces, where '' stands for an empty argument.</param>
    /// <param name="workingFolder">Where relative paths lead, which is the checkout when dev.sh is run there.</param>
    /// <param name="environment">Variables that the tools are given in addition to those of the tests.</param>
    static (int Code, string Output, string Errors) Tools(
        string args, string? workingFolder = null, (string Name, string Value)[]? environment = null)
    {
        // The folder is set through env, for the started process alone; changing it in the tests'
        // own process would affect tests that run at the same time.
        string[] within = workingFolder is null ? [] : ["env", "-C", workingFolder];
        // An argument cannot hold a space, and quotes mean nothing apart from the exact word '',
        // so "figure robot ''" gives three arguments, the last of them empty.
        var split = args.Split(' ').Select(arg => arg == "''" ? "" : arg);
        return Ran([.. within, .. ToolsCommand, .. split], environment ?? []);
    }

    /// <summary>
    /// The assembly is found through a type in it, so the tests run the same build of the tools
    /// that they were compiled against.
    /// </summary>
    static string[] ToolsCommand => ["dotnet", typeof(SaveLoop).Assembly.Location];

    static (int Code, string Output, string Errors) Ran(string[] command, params (string Name, string Value)[] environment)
    {
        using var ran = RealWindow.Start(command, environment);
        // Both reads start before the wait. If the process filled the pipe of one stream while
        // nobody read it, it would block, and the wait would not end.
        var (output, errors) = (ran.StandardOutput.ReadToEndAsync(), ran.StandardError.ReadToEndAsync());
        ran.WaitForExit();
        // Each result blocks until its stream is closed, so output still in the pipe when the
        // process exits is not lost.
        return (ran.ExitCode, output.Result, errors.Result);
    }
}

/*
 * Runs the app on a real data folder and checks its saved preferences, then checks what its audio
 * mixer puts out. A preferences test makes its own temporary folder, often seeds preferences.json,
 * starts the app there, changes values through the static Preferences calls and steps a frame, at
 * whose end changes are saved. It then reads the file or starts a second app, which must come
 * after the first is disposed, since disposing saves as well. Another running copy is played by
 * writing the file directly, and a failing disk by a directory, an exclusive handle or a pipe in
 * the way.
 */
using System.Text.Json;

namespace Vorn.Tests.Engine;

public sealed class DeviceTests
{
    [Fact]
    public void Preferences_are_on_the_disk_when_their_frame_ends_and_after_the_last_destroy_step()
    {
        using var folder = new TemporaryFolder();
        var setup = new AppSetup { DataFolder = folder.Path };
        using (var app = AppDriver.Start(() => [new GameObject("Leaver").With(new Leaver())], setup))
        {
            // The accented letter and the quotes have to survive both the writing and the reading
            // of the JSON, which the restart checks.
            Preferences.SetString("name", "Zoë \"Z\"");
            app.Step();
            // Read while the app still runs, so only the save at the end of the frame can have put
            // it there. It looks for the key alone, because the quotes in the value must be
            // escaped in JSON.
            Assert.Contains("name", File.ReadAllText(Path.Combine(folder.Path, "preferences.json")));
        }

        using var restarted = AppDriver.Start(() => [], setup);
        Assert.Equal("Zoë \"Z\"", Preferences.GetString("name"));
        // "left" is set in OnDestroy while the app is disposed, with no frame after it, so 7 shows
        // a save that follows the destroy step. "name" holds text, and asking for it as a number
        // gives 0.
        Assert.Equal((7, 0), (Preferences.GetInt("left"), Preferences.GetInt("name")));
    }

    [Fact]
    public void Preferences_that_another_copy_saved_meanwhile_are_kept_beside_those_that_this_one_changed()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        var setup = new AppSetup { DataFolder = folder.Path };
        File.WriteAllText(path, """{"currentPlanet": "D18", "tangramTutorialStarted": 1}""");
        using (var app = AppDriver.Start(() => [], setup))
        {
            // The other copy started before this one, solved a level and quit.
            File.WriteAllText(path, """{"currentPlanet": "D14", "D14": 1, "tangramTutorialStarted": 1}""");
            // One key that neither file has, one that both copies changed, and one set to 0 over a
            // 1. The last must win as a change of its own and not be taken for a missing key.
            Preferences.SetInt("freeDrawingTutorial", 1);
            Preferences.SetString("currentPlanet", "D15");
            Preferences.SetInt("tangramTutorialStarted", 0);
            app.Step();
            // D14 was not in the file at the start, so the save has also brought the other copy's
            // key into memory.
            Assert.Equal(1, Preferences.GetInt("D14"));
        }

        using var restarted = AppDriver.Start(() => [], setup);
        Assert.Equal(
            (1, 1, "D15", 0),
            (Preferences.GetInt("D14"), Preferences.GetInt("freeDrawingTutorial"), Preferences.GetString("currentPlanet"),
                Preferences.GetInt("tangramTutorialStarted")));
    }

    /// <summary>
    /// In order: a file cut short, a value that is a list, a number far beyond the range of an int
    /// or a float, a root that is no object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("""{"kept": 1, "cut sh""")]
    [InlineData("""{"kept": 1, "other": [2]}""")]
    [InlineData("""{"kept": 1, "other": 1e99}""")]
    [InlineData("[1]")]
    [InlineData("")]
    public void Damaged_preferences_are_set_aside_and_read_as_empty(string content)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), content);

        using var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path });

        // The entry for "kept" is well formed in the first three cases, yet it reads as 0: one bad
        // entry discards the whole file, not just itself.
        Assert.Equal(0, Preferences.GetInt("kept"));
        Assert.Equal(content, File.ReadAllText(Path.Combine(folder.Path, "preferences.json.damaged")));
    }

    [Fact]
    public void Preferences_that_the_disk_refused_are_saved_on_quitting()
    {
        using var folder = new TemporaryFolder();
        var setup = new AppSetup { DataFolder = folder.Path };
        using (var app = AppDriver.Start(() => [], setup))
        {
            // A directory under the file's name makes the save at the end of the step fail, and
            // the step must not throw for it. The delete works only on an empty directory, so it
            // also shows that nothing was put inside.
            var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, "preferences.json"));
            Preferences.SetInt("solved", 1);
            app.Step();
            obstacle.Delete();
        }

        using var restarted = AppDriver.Start(() => [], setup);
        Assert.Equal(1, Preferences.GetInt("solved"));
    }

    [Fact]
    public void Preferences_that_cannot_be_read_are_not_written_over()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, """{"solved": 1}""");

        // The handle outlives the app, which is the inner of the two, so the start, the change and
        // the save on quitting all meet a locked file.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (AppDriver.Start(() => [], new() { DataFolder = folder.Path }))
            Preferences.SetInt("other", 1);

        // Any file in the folder may hold the old content, so setting it aside would pass as well
        // as leaving it in place.
        Assert.Contains(Directory.GetFiles(folder.Path), file => File.ReadAllText(file).Contains("solved"));
    }

    [Theory]
    [InlineData("""{"D14": 1, "cut sh""")]
    [InlineData("[1]")]
    [InlineData("")]
    public void Preferences_damaged_after_the_start_are_set_aside_and_written_again_whole(string damage)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        var setup = new AppSetup { DataFolder = folder.Path };
        File.WriteAllText(path, """{"D14": 1, "currentPlanet": "D15"}""");
        using (var app = AppDriver.Start(() => [], setup))
        {
            File.WriteAllText(path, damage);
            Preferences.SetInt("freeDrawingTutorial", 1);
            app.Step();
            // D14 comes from memory, as the file no longer yields it. The damaged text is kept
            // exactly as found.
            Assert.Equal((1, damage), (Preferences.GetInt("D14"), File.ReadAllText(path + ".damaged")));
        }

        using var restarted = AppDriver.Start(() => [], setup);
        // The first two keys were not changed in that run, so finding them again shows that the
        // save wrote all it held and not only the new key.
        Assert.Equal(
            (1, "D15", 1),
            (Preferences.GetInt("D14"), Preferences.GetString("currentPlanet"), Preferences.GetInt("freeDrawingTutorial")));
    }

    [Theory]
    [InlineData("moved away")]
    [InlineData("set aside, and not yet written again")]
    public void Preferences_whose_file_is_gone_are_kept_and_written_whole_by_the_next_save(string how)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, """{"D14": 1, "currentPlanet": "D15"}""");
        using (var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path }))
        {
            if (how == "moved away")
            {
                File.Move(path, path + ".kept");
            }
            else
            {
                // The disk fills after the damaged file is set aside.
                File.WriteAllText(path, "[1]");
                // A directory in the draft's place lets the save set the damaged file aside but
                // not write the new one, so preferences.json is missing once the step ends.
                var full = Directory.CreateDirectory(path + ".tmp");
                Preferences.SetInt("freeDrawingTutorial", 1);
                app.Step();
                full.Delete();
            }
            // Opening a scene reads the preferences again. A missing file must not count as an
            // empty one here, or D14 and currentPlanet would be lost.
            app.Game.Start("Test");
            Assert.Equal((1, "D15"), (Preferences.GetInt("D14"), Preferences.GetString("currentPlanet")));

            Preferences.SetInt("realTimeTutorial", 1);
            app.Step();
        }

        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        // The ordinal order puts capitals before small letters, which fixes the list whatever the
        // order in the file. In the second case freeDrawingTutorial, whose own save failed,
        // arrives with the next one.
        Assert.Equal(
            how == "moved away"
                ? ["D14: 1", "currentPlanet: D15", "realTimeTutorial: 1"]
                : ["D14: 1", "currentPlanet: D15", "freeDrawingTutorial: 1", "realTimeTutorial: 1"],
            saved.RootElement.EnumerateObject().Select(entry => $"{entry.Name}: {entry.Value}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Preferences_set_aside_keep_those_that_an_earlier_start_set_aside()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path + ".damaged", """{"D14": 1, "cut sh""");
        // The link leads to a file that does not exist, yet its name counts as taken. The empty
        // file must therefore go on to ".damaged.3", neither replacing the link nor being written
        // through it.
        File.CreateSymbolicLink(path + ".damaged.2", Path.Combine(folder.Path, "nowhere"));
        File.WriteAllText(path, "");

        AppDriver.Start(() => [], new() { DataFolder = folder.Path }).Dispose();

        Assert.Equal("""{"D14": 1, "cut sh""", File.ReadAllText(path + ".damaged"));
        Assert.Equal(Path.Combine(folder.Path, "nowhere"), new FileInfo(path + ".damaged.2").LinkTarget);
        Assert.Equal("", File.ReadAllText(path + ".damaged.3"));
    }

    [Fact]
    public void A_save_that_cannot_read_the_preferences_fails_and_keeps_every_change_for_the_next()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        var setup = new AppSetup { DataFolder = folder.Path };
        File.WriteAllText(path, """{"solved": 1}""");
        using (var app = AppDriver.Start(() => [], setup))
        {
            // The lock covers the change and the whole step, so the save at the end of that frame
            // can neither read the file nor merge with it.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                Preferences.SetInt("other", 1);
                app.Step();
            }
            // The failed save leaves neither a draft nor a copy set aside: a file that cannot be
            // read is not treated as damaged.
            Assert.Equal([path], Directory.GetFiles(folder.Path));
            Assert.Equal("""{"solved": 1}""", File.ReadAllText(path));
        }

        using var restarted = AppDriver.Start(() => [], setup);
        // "other" can only have come from the save on quitting, after the lock was gone, and that
        // save kept "solved" beside it.
        Assert.Equal((1, 1), (Preferences.GetInt("solved"), Preferences.GetInt("other")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_pipe_named_like_the_preferences_is_left_alone_and_the_app_goes_on_with_what_it_holds(bool atStart)
    {
        using var folder = new TemporaryFolder();
        var pipe = Path.Combine(folder.Path, "preferences.json");
        // Opening a pipe to read can block for good, so the app runs on another thread and the
        // test can notice that it hangs. The flag decides whether the read at the start or the one
        // before a save meets the pipe first.
        var work = Task.Run(
            () =>
            {
                if (atStart)
                    MakePipe(pipe);
                using var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path });
                if (!atStart)
                    MakePipe(pipe);
                Preferences.SetInt("solved", 1);
                app.Step();
                Preferences.Save();
                Assert.Equal(1, Preferences.GetInt("solved"));
            },
            TestContext.Current.CancellationToken);
        // WhenAny gives back whichever task ended first, so anything but the work means that five
        // seconds went by.
        var isStuck = await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken)) != work;

        // A reader of the pipe waits for a writer, and then for the writer to close it.
        while (!work.IsCompleted && File.Exists(pipe))
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
                await Task.Delay(10, TestContext.Current.CancellationToken);
        }
        // Awaited before the verdict on hanging, so that a failed assertion inside the work is
        // reported first.
        await work;
        Assert.False(isStuck, "The preferences waited on the pipe.");
        Assert.Equal([pipe], Directory.GetFiles(folder.Path));
        // A file saved over the pipe would bear the same name but hold the JSON, so the length
        // tells them apart.
        Assert.Equal(0, new FileInfo(pipe).Length);
    }

    /// <param name="change">What this copy could not save yet: a set of "D15", or a clear, which no key of the file
    /// outlives.</param>
    [Theory]
    [InlineData("set", 1, 1, 1)]
    [InlineData("clear", 0, 0, 0)]
    public void A_scene_that_opens_takes_in_what_another_copy_saved_under_what_this_one_could_not_save_yet(
        string change, int d14, int d15, int d16)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, """{"D14": 1, "D15": 0}""");
        using var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path });
        // No save can put its draft down, while the file can still be read.
        Directory.CreateDirectory(path + ".tmp");
        // With the set, the pending 1 for D15 beats the 0 in the file while D16 is taken in,
        // giving 1, 1, 1. With the clear, even D16, saved later by the other copy, stays hidden,
        // giving 0, 0, 0.
        if (change == "set")
            Preferences.SetInt("D15", 1);
        else
            Preferences.DeleteAll();
        app.Step();

        // Another copy saves, and then this one's scene opens again.
        File.WriteAllText(path, """{"D14": 1, "D15": 0, "D16": 1}""");
        app.Game.Start("Test");

        Assert.Equal((d14, d15, d16), (Preferences.GetInt("D14"), Preferences.GetInt("D15"), Preferences.GetInt("D16")));
    }

    [Fact]
    public void What_another_copy_saved_under_a_key_of_its_run_alone_is_neither_taken_in_nor_written_over()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, """{"lastUnlocked": "D14"}""");
        using var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path });

        // Another copy has begun its coding tutorial, reloads its coding scene, and has just solved a level.
        const string other = """{"lastUnlocked": "D15", "D15": 1, "doingCodingTutorial": 1, "switchCoding": 1, "codingLoad": 1, "justUnlocked": 1}""";
        File.WriteAllText(path, other);
        app.Game.Start("Test");
        Preferences.SetInt("D16", 1);
        app.Step();

        // D15 is an ordinary key and is taken in. lastUnlocked keeps the D14 read at the start,
        // and the other four stay unset here although the file has them at 1.
        Assert.Equal(
            ("D14", 1, 0, 0, 0, 0),
            (Preferences.GetString("lastUnlocked"), Preferences.GetInt("D15"), Preferences.GetInt("doingCodingTutorial"),
                Preferences.GetInt("switchCoding"), Preferences.GetInt("codingLoad"), Preferences.GetInt("justUnlocked")));
        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        // On the disk the other copy's values all stand, lastUnlocked included, although this copy
        // holds D14 for it. Only D16 is added.
        Assert.Equal(
            ["D15: 1", "D16: 1", "codingLoad: 1", "doingCodingTutorial: 1", "justUnlocked: 1", "lastUnlocked: D15", "switchCoding: 1"],
            saved.RootElement.EnumerateObject().Select(entry => $"{entry.Name}: {entry.Value}").Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("""{"currentPlanet": "D18"}""", "D18")]
    [InlineData("{}", null)]
    public void A_set_or_a_clear_that_changes_nothing_this_copy_holds_still_reaches_the_disk_at_the_end_of_its_frame(
        string atStart, string? set)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, atStart);
        using var app = AppDriver.Start(() => [], new() { DataFolder = folder.Path });

        // Another copy saved since this one read the file.
        File.WriteAllText(path, """{"currentPlanet": "D20", "D20": 1}""");
        // This copy holds nothing in the clear case and already holds D18 in the other, so
        // comparing with memory would find no change. The file has moved on, so each call must
        // still count as one.
        if (set is null)
            Preferences.DeleteAll();
        else
            Preferences.SetString("currentPlanet", set);
        app.Step();

        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        // The set replaces D20 by D18 as the planet and keeps the other copy's D20 key. The clear
        // leaves an empty object.
        Assert.Equal(
            set is null ? [] : ["D20: 1", $"currentPlanet: {set}"],
            saved.RootElement.EnumerateObject().Select(entry => $"{entry.Name}: {entry.Value}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_mixer_loops_scales_and_ends_what_is_played()
    {
        using var app = AppDriver.Start(() => [new GameObject("Speaker").With(new AudioSource { Loop = true })]);
        app.Game.Mixer.HasOutput = true;
        var source = app.All<AudioSource>()[0];
        var clip = source.Clip = Resources.Load<AudioClip>("sfx/delete");
        // The number of samples in one pass of the clip: its length in seconds times the sample
        // rate, rounded to a whole sample.
        var turn = (int)MathF.Round(clip.Length * Mixer.SampleRate);

        source.Play();
        // The two blocks are mixed one after the other, left to right. They match only if the loop
        // starts again exactly one turn later, as a slip of one sample would shift the second.
        var (first, second) = (Mix(turn), Mix(turn));
        Assert.Equal(first, second);

        source.Stop();
        // This block is thrown away, so that nothing the stopped source may still give can add to
        // the peak measured next.
        Mix(1000);
        source.PlayOneShot(clip, 0.5f);
        Assert.Equal(first.Max() / 2, Mix(turn).Max(), 0.001f);
        // Rules out a silent clip, for which the comparison of half the peak would hold as 0
        // against 0.
        Assert.InRange(first.Max(), 0.05f, 1);
        // The source still has Loop set, but a one-shot ends after its single pass, so the
        // following turn is silent.
        Assert.All(Mix(turn), sample => Assert.Equal(0, sample));

        // Each call moves the playback on by the count, so the order of the calls decides which
        // part of the sound a block holds.
        float[] Mix(int count)
        {
            var block = new float[count];
            app.Game.Mixer.Mix(block);
            return block;
        }
    }

    static void MakePipe(string path)
    {
        using var made = RealWindow.Start(["mkfifo", path]);
        // Waits for the command to end, so that the pipe exists before the caller starts the app
        // or changes a preference.
        made.WaitForExit();
    }

    /// <summary>Sets a preference at the last possible moment.</summary>
    sealed class Leaver : Component
    {
        protected override void OnDestroy() => Preferences.SetInt("left", 7);
    }
}

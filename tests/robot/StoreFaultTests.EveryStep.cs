namespace Vorn.Tests.Robot;

// Each state that "kite" can be left in, crossed with each operation on it, gone wrong at each step that the operation
// takes in turn, in each way a step can.
public sealed partial class StoreFaultTests
{
    static readonly Kind Drawing = new(
        SaveAndLoadControllerScript.DRAWING_PATH,
        Save,
        Overwrite,
        () => Store.DeleteDrawingProgram(Kite),
        () => Store.GetDrawings(),
        LoadKite);

    /// <summary>A program of the base mode, whose version n is n cm forward: one file, which no journal lists.</summary>
    static readonly Kind Program = new(
        SaveAndLoadControllerScript.BASE_PATH,
        version => Stored(version, () => Store.SaveBaseProgram(Kite)),
        version => Stored(version, () => Store.OverwriteBaseProgram(Kite)),
        () => Store.DeleteBaseProgram(Kite),
        () => Store.GetBasePrograms(),
        () => ReadIntoModel(notFound => Store.LoadBaseProgram(Kite, notFound)));

    /// <summary>Each state with what makes it. The failed saves fail at the program's rename, once the geometry has
    /// taken its place (begun), or at the geometry's (not begun), both once their journal is in place, and so leave a
    /// replacement pending, which another copy's start may finish before the operation.</summary>
    static readonly State[] DrawingStates =
    [
        new("no drawing", []),
        new("a sound drawing", [Saves(Drawing, 1)]),
        new("a failed save over it, begun", [Saves(Drawing, 1), Stuck(".json", Overwrites(Drawing, 2))], IsPending: true),
        new("a failed save over it, not begun", [Saves(Drawing, 1), Stuck(".draw", Overwrites(Drawing, 2))], IsPending: true),
        new("a failed first save, begun", [Stuck(".json", Saves(Drawing, 2))], IsPending: true),
        new("a failed first save, not begun", [Stuck(".draw", Saves(Drawing, 2))], IsPending: true),
        new("a failed delete", [Saves(Drawing, 1), Stuck(".json", Overwrites(Drawing, 2), Deletes(Drawing))], IsPending: true),
    ];

    static readonly (string Name, Operation Run)[] DrawingOperations =
    [
        ("save new", Saves(Drawing, 3)),
        ("save over", Overwrites(Drawing, 3)),
        ("delete", Deletes(Drawing)),
        ("load", Reads(LoadKite)),
        ("miniature", Reads(() => Store.LoadMiniatureDraw(Kite) is { } commands ? commands.Single().argument : Gone)),
        ("program alone", Reads(() => ReadIntoModel(notFound => Store.LoadDrawingProgram(Kite, notFound)))),
    ];

    static readonly State[] ProgramStates = [new("no program", []), new("a program", [Saves(Program, 1)])];

    static readonly (string Name, Operation Run)[] ProgramOperations =
    [
        ("save new", Saves(Program, 3)),
        ("save over", Overwrites(Program, 3)),
        ("delete", Deletes(Program)),
        ("load", Reads(Program.Open)),
    ];

    static readonly Scenario[] Scenarios =
        [.. Crossed(Drawing, DrawingStates, DrawingOperations), .. Crossed(Program, ProgramStates, ProgramOperations)];

    [Fact]
    public void Every_step_of_the_store_may_fail_or_be_cut_short_and_no_drawing_is_lost_or_mixed()
    {
        List<string> faults = [];
        var points = 0;
        foreach (var scenario in Scenarios)
        {
            // The state is made once, and each run begins from a copy of its files.
            using var state = new TemporaryFolder();
            HashSet<int> before;
            using (var app = Start(state))
                before = scenario.Before.Aggregate((HashSet<int>)[Gone], (allowed, operation) => operation.Do(app.Disk, allowed));

            foreach (var fault in Enum.GetValues<StepFault>())
            {
                for (var step = 1; ; step++, points++)
                {
                    var (isReached, wrong) = Play(scenario, state, before, step, fault);
                    if (wrong is not null)
                        faults.Add($"{scenario.Name}, step {step}, {fault}: {wrong}");
                    if (!isReached)
                        break;
                }
            }
        }

        TestContext.Current.SendDiagnosticMessage($"Made a step of the store fail, or cut the run short there, at {points} points.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.InRange(points, 100, int.MaxValue);
    }

    /// <param name="state">Holds the files that the scenario begins from.</param>
    /// <param name="allowed">What "kite" may be in that state.</param>
    /// <returns>Whether the step was reached, by the disk's own count, and what was wrong, if anything was.</returns>
    static (bool IsReached, string? Fault) Play(
        Scenario scenario, TemporaryFolder state, HashSet<int> allowed, int step, StepFault fault)
    {
        using var folder = new TemporaryFolder();
        var isReached = false;
        try
        {
            using (var app = Start(folder))
            {
                // Only once the app has started, which would finish what the state leaves pending.
                Copy(state.Path, folder.Path);
                app.Disk.IsFlushing = false;
                app.Disk.GoWrongAt(step, fault);
                try
                {
                    foreach (var operation in scenario.Run)
                    {
                        try
                        {
                            allowed = operation.Do(app.Disk, allowed);
                        }
                        catch (KilledException)
                        {
                            allowed = [.. allowed, .. operation.IfCut(allowed)];
                            break;
                        }
                    }
                }
                finally
                {
                    isReached = app.Disk.Steps >= step;
                }
            }

            int? first = null;
            for (var start = 0; start < 2; start++)
            {
                using var app = Start(folder);
                var opened = Opened(folder, scenario.Kind);
                if (!allowed.Contains(opened) || (first ?? opened) != opened)
                    return (isReached, $"opens as {opened} at start {start + 1}, where it may be {Either(allowed)}");
                first = opened;
            }
        }
        catch (Exception error)
        {
            return (isReached, error.Message);
        }
        return (isReached, null);
    }

    /// <summary>Each operation from each state, and also after another copy's start from a state that leaves a
    /// replacement pending.</summary>
    static IEnumerable<Scenario> Crossed(Kind kind, State[] states, (string Name, Operation Run)[] operations) =>
        from state in states
        from operation in operations
        from isAfterStart in state.IsPending ? [false, true] : new[] { false }
        select new Scenario(
            kind,
            $"{operation.Name} {(isAfterStart ? "after another copy's start " : "")}on {state.Name}",
            state.Before,
            isAfterStart ? [Starts, operation.Run] : [operation.Run]);

    static void Copy(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>Saves "kite" unless its name is taken.</summary>
    static Operation Saves(Kind kind, int version) => new(
        (_, before) => kind.Save(version) switch
        {
            SaveResult.Saved when before.Contains(Gone) => [version],
            SaveResult.Exists when before.Any(other => other != Gone) => [.. before.Where(other => other != Gone)],
            SaveResult.Failed => AfterFailedSave(kind, before, version),
            var result => throw new InvalidOperationException($"The save said {result} where it may be {Either(before)}."),
        },
        _ => [version]);

    static Operation Overwrites(Kind kind, int version) => new(
        (_, before) => kind.Overwrite(version) is SaveResult.Saved ? [version] : AfterFailedSave(kind, before, version),
        _ => [version]);

    /// <summary>What "kite" may be after a save of this version failed: as before, or, if a journal is in place, as it
    /// was saved, since the journal's drafts are then what count.</summary>
    static HashSet<int> AfterFailedSave(Kind kind, HashSet<int> before, int version)
    {
        var folder = Path.Join(Device.Info.DataFolder, kind.Folder);
        var isPending = Directory.Exists(folder)
            && Directory.EnumerateFiles(folder, ".*.replacing", new EnumerationOptions { AttributesToSkip = 0 }).Any();
        return isPending ? [.. before, version] : before;
    }

    static Operation Deletes(Kind kind) => new((_, before) => kind.Delete() ? [Gone] : before, _ => [Gone]);

    /// <summary>Reads "kite", which from then on is what it read as.</summary>
    /// <param name="read">Gives the version read, or <see cref="Gone"/> if it found none.</param>
    static Operation Reads(Func<int> read) => new(
        (_, before) =>
        {
            try
            {
                var version = read();
                return before.Contains(version)
                    ? [version]
                    : throw new InvalidOperationException($"It read as {version}, where it may be {Either(before)}.");
            }
            catch (Exception error) when (Disk.IsFileFault(error))
            {
                return before;
            }
        },
        _ => []);

    /// <summary>Another copy of the app starts, and recovers the folder of the drawings.</summary>
    static Operation Starts => new(
        (disk, before) =>
        {
            try
            {
                disk.Recover(Path.Join(Device.Info.DataFolder, SaveAndLoadControllerScript.DRAWING_PATH));
            }
            catch (IOException)
            {
            }
            return before;
        },
        _ => []);

    /// <summary>Does operations on a disk where a file can be neither changed nor removed, and then mends it.</summary>
    static Operation Stuck(string ending, params Operation[] operations) => new(
        (disk, before) =>
        {
            disk.GoWrongAt(ending, StepFault.Stuck);
            var after = operations.Aggregate(before, (allowed, operation) => operation.Do(disk, allowed));
            disk.Heal();
            return after;
        },
        _ => throw new InvalidOperationException("A disk that is stuck kills nothing."));

    static SaveResult Stored(int version, Func<SaveResult> save)
    {
        Programs.Set($"forward {version}");
        return save();
    }

    /// <summary>Loads "kite" into the model alone, as the coding scene does.</summary>
    /// <returns>The version loaded, or <see cref="Gone"/> if there was none to load.</returns>
    static int ReadIntoModel(Action<Action> load)
    {
        var isFound = true;
        load(() => isFound = false);
        return isFound ? SequenceManager.GetExpandedCommandList().Single().argument : Gone;
    }

    static string Either(HashSet<int> versions) => string.Join(" or ", versions.Order());

    /// <summary>What "kite" is stored as, and how each operation is done on it.</summary>
    /// <param name="Open">Gives the version that it opens as once it is listed, or throws if it won't open.</param>
    sealed record Kind(
        string Folder,
        Func<int, SaveResult> Save,
        Func<int, SaveResult> Overwrite,
        Func<bool> Delete,
        Func<List<string>> Names,
        Func<int> Open);

    /// <param name="Do">Does it, and says what "kite" may be from what it may have been.</param>
    /// <param name="IfCut">What else it may be if the app is killed in the middle of it.</param>
    sealed record Operation(Func<FallibleDisk, HashSet<int>, HashSet<int>> Do, Func<HashSet<int>, HashSet<int>> IfCut);

    /// <param name="Before">What makes it, from no file at all.</param>
    sealed record State(string Name, Operation[] Before, bool IsPending = false);

    sealed record Scenario(Kind Kind, string Name, Operation[] Before, Operation[] Run);
}

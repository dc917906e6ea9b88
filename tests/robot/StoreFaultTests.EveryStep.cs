namespace Vorn.Tests.Robot;

// Each state that "kite" can be left in, crossed with each operation on it, gone wrong at each step that the operation
// takes in turn, in each way a step can.
public sealed partial class StoreFaultTests
{
    /// <summary>A drawing copied in under a name that differs from kite's in case alone, and so is stored apart.</summary>
    const string FoldsAlike = "Kite";

    static readonly Kind Drawing = new(
        SaveAndLoadControllerScript.DRAWING_PATH,
        Save,
        Overwrite,
        name => Store.DeleteDrawingProgram(name),
        () => Store.GetDrawings(),
        LoadDrawing);

    /// <summary>A program of the base mode, whose version n is n cm forward: one file, which no journal lists.</summary>
    static readonly Kind Program = new(
        SaveAndLoadControllerScript.BASE_PATH,
        (name, version) => Stored(version, () => Store.SaveBaseProgram(name)),
        (name, version) => Stored(version, () => Store.OverwriteBaseProgram(name)),
        name => Store.DeleteBaseProgram(name),
        () => Store.GetBasePrograms(),
        name => ReadIntoModel(notFound => Store.LoadBaseProgram(name, notFound)));

    /// <summary>Each state with what makes it. The failed saves fail at the program's rename, once the geometry has
    /// taken its place (begun), or at the geometry's (not begun), both once their journal is in place, and so leave a
    /// replacement pending, which another copy's start may finish before the operation. The failed delete removed the
    /// program, and then failed to remove the geometry.</summary>
    static readonly State[] DrawingStates =
    [
        new("no drawing", _ => []),
        new("a sound drawing", name => [Saves(Drawing, name, 1)]),
        new(
            "a failed save over it, begun",
            name => [Saves(Drawing, name, 1), Stuck(".json", Overwrites(Drawing, name, 2))],
            IsPending: true),
        new(
            "a failed save over it, not begun",
            name => [Saves(Drawing, name, 1), Stuck(".draw", Overwrites(Drawing, name, 2))],
            IsPending: true),
        new("a failed first save, begun", name => [Stuck(".json", Saves(Drawing, name, 2))], IsPending: true),
        new("a failed first save, not begun", name => [Stuck(".draw", Saves(Drawing, name, 2))], IsPending: true),
        new("a failed delete", name => [Saves(Drawing, name, 1), Stuck(".draw", Deletes(Drawing, name))]),
    ];

    /// <summary>The drawings beside "kite", one in each state, which no operation on kite may change.</summary>
    static readonly (string Name, State State)[] Bystanders =
        [.. DrawingStates.Select((state, index) => ($"bystander {index + 1}", state))];

    /// <summary>What makes <see cref="FoldsAlike"/>, in a state that an operation on kite would change if it ended the
    /// save of another name that folds the same.</summary>
    static readonly State CopiedInAndStuck = new(
        "copied in, and a failed save over it, not begun",
        name => [CopiedIn(name, 1), Stuck(".draw", Overwrites(Drawing, name, 2))],
        IsPending: true);

    static readonly (string Name, Operation Run)[] DrawingOperations =
    [
        ("save new", Saves(Drawing, Kite, 3)),
        ("save over", Overwrites(Drawing, Kite, 3)),
        ("delete", Deletes(Drawing, Kite)),
        ("load", Reads(() => LoadDrawing(Kite))),
        ("miniature", Reads(() => Store.LoadMiniatureDraw(Kite) is { } commands ? commands.Single().argument : Gone)),
        ("program alone", Reads(() => ReadIntoModel(notFound => Store.LoadDrawingProgram(Kite, notFound)))),
    ];

    static readonly State[] ProgramStates = [new("no program", _ => []), new("a program", name => [Saves(Program, name, 1)])];

    static readonly (string Name, Operation Run)[] ProgramOperations =
    [
        ("save new", Saves(Program, Kite, 3)),
        ("save over", Overwrites(Program, Kite, 3)),
        ("delete", Deletes(Program, Kite)),
        ("load", Reads(() => Program.Open(Kite))),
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
            List<string> beside;
            using (var app = Start(state))
                (before, beside) = MakeAll(scenario, app.Disk);
            var bystanders = Opened(state, beside);

            foreach (var fault in Enum.GetValues<StepFault>())
            {
                for (var step = 1; ; step++, points++)
                {
                    var (isReached, wrong) = Play(scenario, state, before, bystanders, step, fault);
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
    /// <param name="bystanders">What each drawing beside kite opens as, had no operation run.</param>
    /// <returns>Whether the step was reached, by the disk's own count, and what was wrong, if anything was.</returns>
    static (bool IsReached, string? Fault) Play(
        Scenario scenario,
        TemporaryFolder state,
        HashSet<int> allowed,
        Dictionary<string, int> bystanders,
        int step,
        StepFault fault)
    {
        using var folder = new TemporaryFolder();
        var isReached = false;
        string? disorder = null;
        try
        {
            using (var app = Start(folder))
            {
                // Only once the app has started, which would finish what the state leaves pending.
                Copy(state.Path, folder.Path);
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

                    // Nothing went wrong, so each step was taken in the order that a power cut needs.
                    if (!isReached)
                        disorder = Disorder(app.Disk.Taken);
                }
            }
            if (disorder is not null)
                return (isReached, $"on a sound disk, {disorder}");

            int? first = null;
            for (var start = 0; start < 2; start++)
            {
                using var app = Start(folder);
                var opened = Opened(folder, scenario.Kind, [Kite, .. bystanders.Keys]);
                if (opened[Kite] is var kite && (!allowed.Contains(kite) || (first ?? kite) != kite))
                    return (isReached, $"opens as {kite} at start {start + 1}, where it may be {Either(allowed)}");
                first = kite;
                foreach (var (name, version) in bystanders)
                {
                    if (opened[name] != version)
                        return (isReached, $"'{name}' opens as {opened[name]} at start {start + 1}, where it would open as {version} had the operation not run");
                }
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
            state,
            isAfterStart ? [Starts, operation.Run] : [operation.Run]);

    /// <returns>What the drawing of this name may be, once the state is made.</returns>
    static HashSet<int> Made(State state, string name, FallibleDisk disk) =>
        state.Making(name).Aggregate((HashSet<int>)[Gone], (allowed, operation) => operation.Do(disk, allowed));

    /// <summary>Makes kite in its state, and each bystander in its own. Those that leave a save pending are made last, so
    /// that the making of another, such as a delete, cannot end their save and so hide what the operation does to them.</summary>
    /// <returns>What kite may be, and the names of the bystanders.</returns>
    static (HashSet<int> Kite, List<string> Bystanders) MakeAll(Scenario scenario, FallibleDisk disk)
    {
        if (scenario.Kind != Drawing)
            return (Made(scenario.State, Kite, disk), []);

        var firstly = Bystanders.Where(bystander => !bystander.State.IsPending).ToList();
        firstly.ForEach(bystander => Made(bystander.State, bystander.Name, disk));
        var kite = Made(scenario.State, Kite, disk);
        var lastly = Bystanders.Where(bystander => bystander.State.IsPending).ToList();

        // Where kite has no program in place, its name leads to the files of the one that folds the same, as a name that
        // differs in case alone does, and a look for it would find those before any pending save of its own.
        if (File.Exists(Path.Join(Device.Info.DataFolder, Drawing.Folder, Kite + ".json")))
            lastly.Add((FoldsAlike, CopiedInAndStuck));
        lastly.ForEach(bystander => Made(bystander.State, bystander.Name, disk));
        return (kite, [.. firstly.Concat(lastly).Select(bystander => bystander.Name)]);
    }

    /// <summary>What each of these drawings opens as after a start from the state, when no operation on kite has run.</summary>
    static Dictionary<string, int> Opened(TemporaryFolder state, List<string> names)
    {
        using var folder = new TemporaryFolder();
        Copy(state.Path, folder.Path);
        using var app = Start(folder);
        return Opened(folder, Drawing, names);
    }

    static void Copy(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>Saves a drawing unless its name is taken. A name that a look finds the journal of is taken, since the
    /// look finishes the save that wrote it.</summary>
    static Operation Saves(Kind kind, string name, int version) => new(
        (_, before) => kind.Save(name, version) switch
        {
            SaveResult.Saved when before.Contains(Gone) => [version],
            SaveResult.Exists when before.Any(other => other != Gone) => [.. before.Where(other => other != Gone)],
            SaveResult.Failed => AfterFailedSave(kind, name, before, version),
            var result => throw new InvalidOperationException($"The save said {result} where it may be {Either(before)}."),
        },
        _ => [version]);

    static Operation Overwrites(Kind kind, string name, int version) => new(
        (_, before) => kind.Overwrite(name, version) is SaveResult.Saved ? [version] : AfterFailedSave(kind, name, before, version),
        _ => [version]);

    /// <summary>What a drawing may be after a save of this version failed: as before, or, if its journal is in place,
    /// there, as before or as it was saved, since the journal's drafts are then what count and a look finishes them.</summary>
    static HashSet<int> AfterFailedSave(Kind kind, string name, HashSet<int> before, int version) =>
        File.Exists(Path.Join(Device.Info.DataFolder, kind.Folder, Journal(name)))
            ? [.. before.Where(other => other != Gone), version]
            : before;

    /// <summary>The journal of a save of the drawing, named after its geometry, which a save puts in place first.</summary>
    static string Journal(string name) => $".{name}.draw.replacing";

    static Operation Deletes(Kind kind, string name) => new((_, before) => kind.Delete(name) ? [Gone] : before, _ => [Gone]);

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

    /// <summary>Writes a drawing's files under its very name, as one copied in from elsewhere has them.</summary>
    static Operation CopiedIn(string name, int version) => new(
        (_, _) =>
        {
            var drawings = Directory.CreateDirectory(Path.Join(Device.Info.DataFolder, Drawing.Folder)).FullName;
            Programs.Set($"forward {version}");
            SequenceManager.SaveSequence(Path.Join(drawings, name + ".json"));
            DrawManager.SaveDraw(Vector3.Zero, Line(version), Path.Join(drawings, name + ".draw"));
            return [version];
        },
        _ => throw new InvalidOperationException("A copy from elsewhere kills nothing."));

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

    /// <summary>What "kite" is stored as, and how each operation is done on a name.</summary>
    /// <param name="Open">Gives the version that a name opens as once it is listed, or throws if it won't open.</param>
    sealed record Kind(
        string Folder,
        Func<string, int, SaveResult> Save,
        Func<string, int, SaveResult> Overwrite,
        Func<string, bool> Delete,
        Func<List<string>> Names,
        Func<string, int> Open);

    /// <param name="Do">Does it, and says what "kite" may be from what it may have been.</param>
    /// <param name="IfCut">What else it may be if the app is killed in the middle of it.</param>
    sealed record Operation(Func<FallibleDisk, HashSet<int>, HashSet<int>> Do, Func<HashSet<int>, HashSet<int>> IfCut);

    /// <param name="Making">What makes it for a name, from no file at all.</param>
    sealed record State(string Name, Func<string, Operation[]> Making, bool IsPending = false);

    sealed record Scenario(Kind Kind, string Name, State State, Operation[] Run);
}

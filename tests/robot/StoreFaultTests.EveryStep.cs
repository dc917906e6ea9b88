namespace Vorn.Tests.Robot;

// Each short run of the store's operations, gone wrong at each step that it takes in turn, in each way a step can.
public sealed partial class StoreFaultTests
{
    static readonly Scenario[] Scenarios =
    [
        new("save new, then another copy saves under the same name", [], [Saves(1), Saves(2)]),
        new("save over", [Saves(1)], [Overwrites(2)]),
        new("save over after a failed save, begun", [Saves(1), Stuck(".json", Overwrites(2))], [Starts, Overwrites(3)]),
        new("save over after a failed save, not begun", [Saves(1), Stuck(".draw", Overwrites(2))], [Starts, Overwrites(3)]),
        new("delete", [Saves(1)], [Deletes]),
        new("delete after a failed save, begun", [Saves(1), Stuck(".json", Overwrites(2))], [Deletes]),
        new("delete after a failed save, not begun", [Saves(1), Stuck(".draw", Overwrites(2))], [Deletes]),
        new("load after a failed save, begun", [Saves(1), Stuck(".json", Overwrites(2))], [Loads]),
        new("load after a failed save, not begun", [Saves(1), Stuck(".draw", Overwrites(2))], [Loads]),
        new("save again after a failed delete", [Saves(1), Stuck(".json", Overwrites(2), Deletes)], [Saves(3), Overwrites(3)]),
    ];

    [Fact]
    public void Every_step_of_the_store_may_fail_or_be_cut_short_and_no_drawing_is_lost_or_mixed()
    {
        List<string> faults = [];
        var points = 0;
        foreach (var scenario in Scenarios)
        {
            foreach (var fault in Enum.GetValues<StepFault>())
            {
                for (var step = 1; ; step++, points++)
                {
                    var (isReached, wrong) = Play(scenario, step, fault);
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

    /// <returns>Whether the step was reached, and what was wrong, if anything was.</returns>
    static (bool IsReached, string? Fault) Play(Scenario scenario, int step, StepFault fault)
    {
        using var folder = new TemporaryFolder();
        HashSet<int> allowed = [Gone];
        bool isReached;
        try
        {
            using (var app = Start(folder))
            {
                allowed = scenario.Before.Aggregate(allowed, (before, operation) => operation.Do(app.Disk, before));
                app.Disk.GoWrongAt(step, fault);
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
                isReached = app.Disk.Steps >= step;
            }

            int? first = null;
            for (var start = 0; start < 2; start++)
            {
                using var app = Start(folder);
                var opened = Opened(folder);
                if (!allowed.Contains(opened) || (first ?? opened) != opened)
                    return (true, $"opens as {opened} at start {start + 1}, where it may be {Either(allowed)}");
                first = opened;
            }
        }
        catch (Exception error)
        {
            return (true, error.Message);
        }
        return (isReached, null);
    }

    /// <summary>Saves the drawing unless its name is taken.</summary>
    static Operation Saves(int version) => new(
        (_, before) => Save(version) switch
        {
            SaveResult.Saved when before.Contains(Gone) => [version],
            SaveResult.Exists when before.Any(other => other != Gone) => [.. before.Where(other => other != Gone)],
            SaveResult.Failed => AfterFailedSave(before, version),
            var result => throw new InvalidOperationException($"The save said {result} where it may be {Either(before)}."),
        },
        _ => [version]);

    static Operation Overwrites(int version) => new(
        (_, before) => Overwrite(version) is SaveResult.Saved ? [version] : AfterFailedSave(before, version),
        _ => [version]);

    /// <summary>What the drawing may be after a save of this version failed: as before, or, if a journal is in place, as
    /// it was saved, since the journal's drafts are then what count.</summary>
    static HashSet<int> AfterFailedSave(HashSet<int> before, int version)
    {
        var drawings = Path.Join(Device.Info.DataFolder, SaveAndLoadControllerScript.DRAWING_PATH);
        var isPending = Directory.Exists(drawings)
            && Directory.EnumerateFiles(drawings, ".*.replacing", new EnumerationOptions { AttributesToSkip = 0 }).Any();
        return isPending ? [.. before, version] : before;
    }

    static Operation Deletes => new((_, before) => Store.DeleteDrawingProgram(Kite) ? [Gone] : before, _ => [Gone]);

    /// <summary>Loads the drawing, which from then on is what it opened as.</summary>
    static Operation Loads => new(
        (_, before) =>
        {
            try
            {
                var opened = LoadKite();
                return before.Contains(opened) ? [opened] : throw new InvalidOperationException($"It loaded as {opened}.");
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

    static string Either(HashSet<int> versions) => string.Join(" or ", versions.Order());

    /// <param name="Do">Does it, and says what the drawing may be from what it may have been.</param>
    /// <param name="IfCut">What else the drawing may be if the app is killed in the middle of it.</param>
    sealed record Operation(Func<FallibleDisk, HashSet<int>, HashSet<int>> Do, Func<HashSet<int>, HashSet<int>> IfCut);

    sealed record Scenario(string Name, Operation[] Before, Operation[] Run);
}

namespace Vorn.Tests;

/// <summary>A disk that can be made to refuse every save and delete of programs and drawings, to fail halfway, or to
/// go wrong at any one step that it takes.</summary>
public sealed class FallibleDisk : Disk
{
    int faultyStep;
    string? faultyEnding;
    StepFault fault;
    string? stuckFile;
    bool isKilled;

    public bool IsReadOnly { get; set; }

    /// <summary>The ending of the files that nothing can replace, so that a save of several files fails after the first.</summary>
    public string? StuckEnding { get; set; }

    /// <summary>The ending of the files that cannot be removed, as on Windows while another program holds them open.</summary>
    public string? UndeletableEnding { get; set; }

    /// <summary>Whether a flush reaches the disk. A test that cuts no power can spare the time that it takes.</summary>
    public bool IsFlushing { get; set; } = true;

    /// <summary>Called with a folder just before it is flushed, so that a test can see what a power cut would leave.</summary>
    public Action<string>? Flushing { get; set; }

    /// <summary>The steps taken since the disk was last told how to go wrong, the one that went wrong among them.</summary>
    public int Steps { get; private set; }

    /// <summary>Those steps in turn, each with what it did and where.</summary>
    public List<Step> Taken { get; } = [];

    /// <summary>Makes a step go wrong, counting from the next one, which is step 1.</summary>
    public void GoWrongAt(int step, StepFault fault) => GoWrong(step, null, fault);

    /// <summary>Makes the next step on a file or folder whose path has this ending go wrong.</summary>
    public void GoWrongAt(string ending, StepFault fault) => GoWrong(0, ending, fault);

    /// <summary>Makes every step work again, as on a disk that was mended, or in an app that was started again.</summary>
    public void Heal() => GoWrong(0, null, StepFault.Once);

    public override void Write(params ReadOnlySpan<(string Path, string Text)> files)
    {
        Check();
        base.Write(files);
    }

    public override void Delete(string path)
    {
        Check();
        base.Delete(path);
    }

    public override void MakeFolder(string folder)
    {
        if (Take(nameof(MakeFolder), folder))
            base.MakeFolder(folder);
    }

    public override void WriteDraft(string draft, string text)
    {
        if (Take(nameof(WriteDraft), draft))
            base.WriteDraft(draft, text);
    }

    public override void FlushFile(string path)
    {
        if (Take(nameof(FlushFile), path) && IsFlushing)
            base.FlushFile(path);
    }

    public override void Rename(string draft, string path)
    {
        if (!Take(nameof(Rename), path, draft))
            return;
        if (StuckEnding is { } ending && path.EndsWith(ending, StringComparison.Ordinal))
            throw new IOException($"'{path}' cannot be replaced.");
        base.Rename(draft, path);
    }

    public override void Remove(string path)
    {
        if (!Take(nameof(Remove), path))
            return;
        if (UndeletableEnding is { } ending && path.EndsWith(ending, StringComparison.Ordinal))
            throw new IOException($"'{path}' cannot be removed.");
        base.Remove(path);
    }

    public override void FlushFolder(string folder)
    {
        if (!Take(nameof(FlushFolder), folder))
            return;
        Flushing?.Invoke(folder);
        if (IsFlushing)
            base.FlushFolder(folder);
    }

    void GoWrong(int step, string? ending, StepFault fault)
    {
        (faultyStep, faultyEnding, this.fault) = (step, ending, fault);
        (Steps, stuckFile, isKilled) = (0, null, false);
        Taken.Clear();
    }

    void Check()
    {
        if (IsReadOnly)
            throw new IOException("The disk is read-only.");
    }

    /// <summary>Counts a step on a file or a folder, and makes it go wrong if it should.</summary>
    /// <param name="draft">What a rename moves onto the file.</param>
    /// <returns>False if the app counts as killed, so that the step does nothing.</returns>
    bool Take(string step, string file, string? draft = null)
    {
        if (isKilled)
            return false;
        Steps++;
        Taken.Add(new(step, file, draft));
        if (file == stuckFile)
            throw new IOException($"'{file}' is stuck.");
        if (faultyEnding is not null ? !file.EndsWith(faultyEnding, StringComparison.Ordinal) : Steps != faultyStep)
            return true;

        (faultyStep, faultyEnding) = (0, null);
        if (fault == StepFault.Kill)
        {
            isKilled = true;
            throw new KilledException(Steps);
        }
        if (fault == StepFault.Stuck)
            stuckFile = file;
        throw new IOException($"Step {Steps}, on '{file}', failed.");
    }

    /// <param name="Name">The method of the disk that took it.</param>
    /// <param name="Draft">What a rename moved onto the file.</param>
    public readonly record struct Step(string Name, string Path, string? Draft);
}

/*
 * Checks that AtomicFile keeps saves and recoveries of a folder apart through a lock, both inside
 * this process and against another one. The tests work in a temporary folder that is disposed of
 * after each, and they pass the test run's token to what they wait for, so a cancelled run does
 * not hang.
 */
namespace Vorn.Tests.Engine;

/// <summary>Saves and recoveries of one folder by several threads or processes at once.</summary>
public sealed class FolderLockTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    static CancellationToken Cancelled => TestContext.Current.CancellationToken;

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_recovery_beside_a_save_takes_nothing_from_it()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Cancelled);
        var recoveries = Task.Run(
            () =>
            {
                while (!stop.IsCancellationRequested)
                    AtomicFile.Recover(folder.Path, FileSteps.Default);
            },
            Cancelled);
        try
        {
            // A recovery that throws completes its task, which ends the loop early; the await
            // below then raises its error.
            for (var save = 0; save < 2000 && !recoveries.IsCompleted; save++)
            {
                var text = $"{save}";
                AtomicFile.WriteAll((PathOf("a.draw"), text), (PathOf("a.json"), text));
                Assert.Equal([text, text], [File.ReadAllText(PathOf("a.draw")), File.ReadAllText(PathOf("a.json"))]);
            }
        }
        finally
        {
            // The recovery loop ends only through this token, so it must be cancelled before it is
            // awaited.
            await stop.CancelAsync();
            await recoveries;
        }
    }

    [Fact]
    public async Task A_process_killed_while_it_holds_the_folder_holds_up_no_save()
    {
        // The system's own command takes the very lock that a copy of the app takes.
        using var holder = RealWindow.Start(["flock", folder.Path, "sh", "-c", "echo held && sleep 60"]);
        // The line is printed only once flock has the lock, so the save below cannot get in first.
        Assert.Equal("held", await holder.StandardOutput.ReadLineAsync(Cancelled));
        var save = Task.Run(() => AtomicFile.Write(PathOf("kite.json"), "new"), Cancelled);

        Assert.NotSame(save, await Task.WhenAny(save, Task.Delay(300, Cancelled)));
        // The shell and its sleep inherit the locked handle, so the whole tree has to die. The
        // sleep outlasts the 5 seconds allowed below, so only the kill can let the save through.
        holder.Kill(entireProcessTree: true);
        await save.WaitAsync(TimeSpan.FromSeconds(5), Cancelled);
        Assert.Equal("new", File.ReadAllText(PathOf("kite.json")));
    }

    [Fact]
    public void A_folder_that_is_not_there_is_neither_recovered_nor_written_without_its_lock()
    {
        var gone = PathOf("gone");

        AtomicFile.Recover(gone, FileSteps.Default);
        AtomicFile.Recover(gone, FileSteps.Default, [Path.Combine(gone, "a.json")]);
        Assert.Throws<DirectoryNotFoundException>(() => AtomicFile.Lock(gone));
        Assert.Throws<DirectoryNotFoundException>(() => AtomicFile.Write(Path.Combine(gone, "a.json"), "new"));

        // None of the calls may have created the folder or left a lock file beside it.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    string PathOf(string name) => Path.Combine(folder.Path, name);
}

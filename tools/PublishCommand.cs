using System.Diagnostics;

namespace Vorn.Tools;

/// <summary>Makes dist/: the app with its own runtime, its code and its pictures compiled ahead for a quick start.</summary>
/// <remarks>It is made beside, in dist.tmp/, and takes the place of dist/ only once it is whole: the app reads every
/// compiled picture that it finds, and one cut short by a full disk would stop it.</remarks>
public static class PublishCommand
{
    static readonly Refusal Refusal = new("publish");

    public static int Run() => Run(SourceTree.PathOf("dist"), folder => Publish(folder, Path.GetTempPath()));

    /// <param name="publish">Publishes the app into a folder, and returns the exit code.</param>
    public static int Run(string dist, Func<string, int> publish) => Refusal.Failing(() =>
    {
        var draft = dist + ".tmp";
        // What a publish that was killed left.
        Remove(draft);
        Directory.CreateDirectory(draft);
        try
        {
            var code = publish(draft);
            if (code != 0)
                return code;
            SvgArt.CompileAll(Path.Combine(draft, "resources"));
            Replace(dist, draft);
            return 0;
        }
        finally
        {
            TryRemove(draft);
        }
    });

    /// <summary>Builds the app and publishes it into a folder. A build that fails ends in one line that names its first
    /// error, and keeps all that the build said in a log.</summary>
    /// <param name="logs">The folder that the log is kept in: rather not the tree, whose disk the build may have filled.</param>
    /// <returns>The exit code.</returns>
    public static int Publish(string folder, string logs)
    {
        var start = new ProcessStartInfo("dotnet",
        [
            "publish", SourceTree.PathOf("src/app"), "-c", "Release", "-o", folder, "-v", "quiet", "-m:1", "-tl:off",
            "--self-contained", "-p:PublishReadyToRun=true", "--artifacts-path", SourceTree.PathOf("artifacts/published"),
            // A copy that fails is not tried again: on a full disk every try fails as the first did, a second apart.
            "-p:CopyRetryCount=0",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        List<string> said = [];
        using var publish = new Process { StartInfo = start };
        publish.OutputDataReceived += (_, line) => Keep(said, line.Data);
        publish.ErrorDataReceived += (_, line) => Keep(said, line.Data);
        publish.Start();
        publish.BeginOutputReadLine();
        publish.BeginErrorReadLine();
        publish.WaitForExit();

        if (publish.ExitCode == 0)
        {
            said.ForEach(Console.WriteLine);
            return 0;
        }
        var first = said.Find(line => line.Contains(": error ", StringComparison.Ordinal))
            ?? said.Find(line => line.Trim() != "") ?? $"it ended with {publish.ExitCode} and said nothing.";
        try
        {
            // A file of its own, made where nothing is, as another user may have put a link where it might go.
            var log = Path.Combine(logs, $"vorn-publish-{Random.Shared.Next():x8}.log");
            using (var file = new StreamWriter(new FileStream(log, FileMode.CreateNew, FileAccess.Write)))
                said.ForEach(file.WriteLine);
            return Refusal.Fail($"the build failed, and all that it said is in \"{log}\". The first error: {first.Trim()}");
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            return Refusal.Fail(
                $"the build failed, and what it said cannot be kept: {fault.Message} The first error: {first.Trim()}");
        }
    }

    static void Keep(List<string> said, string? line)
    {
        if (line is null)
            return;
        lock (said)
            said.Add(line);
    }

    /// <summary>Puts a whole draft in the place of dist/ by renames alone, so that dist/ is never part of either. An
    /// earlier dist/ that cannot be moved aside stays as it was.</summary>
    static void Replace(string dist, string draft)
    {
        var old = dist + ".old";
        try
        {
            Remove(old);
            if (Directory.Exists(dist))
                Directory.Move(dist, old);
            try
            {
                Directory.Move(draft, dist);
            }
            catch when (Directory.Exists(old))
            {
                Directory.Move(old, dist);
                throw;
            }
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            // The system names neither folder of a move that it refuses.
            throw new IOException($"'{dist}' cannot be replaced: {fault.Message}", fault);
        }
        TryRemove(old);
    }

    static void Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Removes a folder as far as it can, where a fault that already stops the publish is the one to tell.</summary>
    static void TryRemove(string folder)
    {
        try
        {
            Remove(folder);
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
        }
    }
}

using System.Diagnostics;

namespace Vorn.Tools;

/// <summary>Makes dist/: the app with its own runtime, its code and its pictures compiled ahead for a quick start.</summary>
/// <remarks>It is made beside, in dist.tmp/, and takes the place of dist/ only once it is whole: the app reads every
/// compiled picture that it finds, and one cut short by a full disk would stop it.</remarks>
public static class PublishCommand
{
    static readonly Refusal Refusal = new("publish");

    public static int Run() => Run(SourceTree.PathOf("dist"), Publish);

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

    static int Publish(string folder)
    {
        using var publish = Process.Start("dotnet",
        [
            "publish", SourceTree.PathOf("src/app"), "-c", "Release", "-o", folder, "-v", "quiet", "-m:1",
            "--self-contained", "-p:PublishReadyToRun=true", "--artifacts-path", SourceTree.PathOf("artifacts/published"),
        ]);
        publish.WaitForExit();
        return publish.ExitCode;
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

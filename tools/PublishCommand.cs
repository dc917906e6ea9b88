using System.Diagnostics;

namespace Vorn.Tools;

/// <summary>Makes dist/: the app with its own runtime, its code and its pictures compiled ahead for a quick start.</summary>
static class PublishCommand
{
    public static int Run()
    {
        var dist = SourceTree.PathOf("dist");
        if (Directory.Exists(dist))
            Directory.Delete(dist, recursive: true);

        using var publish = Process.Start("dotnet",
        [
            "publish", SourceTree.PathOf("src/app"), "-c", "Release", "-o", dist, "-v", "quiet", "-m:1",
            "--self-contained", "-p:PublishReadyToRun=true", "--artifacts-path", SourceTree.PathOf("artifacts/published"),
        ]);
        publish.WaitForExit();
        if (publish.ExitCode == 0)
            SvgArt.CompileAll(Path.Combine(dist, "resources"));
        return publish.ExitCode;
    }
}

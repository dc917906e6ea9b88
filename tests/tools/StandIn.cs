namespace Vorn.Tests.Tools;

/// <summary>A script in the place of a program that a verb runs, while the verb runs in the tests' own process.</summary>
static class StandIn
{
    /// <param name="folder">Where the script is put, ahead of the others on the PATH.</param>
    /// <returns>The exit code, and what was said on the console's errors.</returns>
    public static (int Code, string Errors) For(string program, string script, string folder, Func<int> run)
    {
        var standIn = Path.Combine(folder, program);
        File.WriteAllText(standIn, script);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", $"{folder}:{path}");
        try
        {
            return ConsoleErrors.Of(run);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}

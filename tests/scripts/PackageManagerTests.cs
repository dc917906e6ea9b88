/*
 * Checks how need in scripts/setup.sh installs missing packages when apt-get fails, with fake
 * apt-get, dpkg-query, sudo and dotnet put first on PATH. A case sets through the environment
 * which apt-get command fails, how often and with what message. The test compares the exit code
 * and the whole of standard error, so a repeated message fails it too.
 */
using System.Diagnostics;
using Vorn.Tools;

namespace Vorn.Tests.Scripts;

/// <summary>How the root scripts install the Debian packages they lack, with stand-ins for the package manager.</summary>
public sealed class PackageManagerTests : IDisposable
{
    // What apt-get says, in English, while another program holds the lock of the lists or of the installed packages.
    const string ListsHeld = "E: Could not get lock /var/lib/apt/lists/lock. It is held by process 7 (apt-get)\n"
        + "E: Unable to lock directory /var/lib/apt/lists/";
    const string PackagesHeld = "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 7 (apt-get)\n"
        + "E: Unable to acquire the dpkg frontend lock (/var/lib/dpkg/lock-frontend), is another process using it?";
    const string Unknown = "E: Unable to locate package b";

    const string Installing = "Installing a b\n";
    const string Waiting = "Waiting for another program to let go of the package manager\n";
    const string GivenUp = "Could not install a b: another program holds the package manager.\n";

    readonly TemporaryFolder folder = new();

    /// <summary>
    /// The fake apt-get logs a call before it counts the log, so the present call is included: with
    /// TIMES at 1 the first match counts 1 and fails, the second counts 2 and succeeds.
    /// </summary>
    public PackageManagerTests()
    {
        // Stands in for apt-get: the command whose name is $FAILING fails $TIMES times with $ERRORS, and then succeeds.
        Write("apt-get", """
            #!/bin/sh
            echo "$*" >>"$CALLS"
            case "$*" in *"$FAILING"*) ;; *) exit 0 ;; esac
            [ "$(grep -c -- "$FAILING" "$CALLS")" -le "$TIMES" ] || exit 0
            printf '%s\n' "$ERRORS" >&2
            exit 100
            """);
        // The answer is the same whatever is asked, and lists dash as installed, so of a, b and
        // dash only a and b are left to install.
        Write("dpkg-query", "#!/bin/sh\necho 'ii  dash, sh'\n");
        Write("sudo", "#!/bin/sh\nexec \"$@\"\n");
        Write("dotnet", "#!/bin/sh\n");
        using var chmod = Process.Start("chmod", ["+x", .. Directory.GetFiles(folder.Path)])!;
        chmod.WaitForExit();
    }

    /// <summary>
    /// 1000 failures outlast the shortened wait, while a single one is overcome by trying again.
    /// The unknown package also fails just once, so exit code 1 there shows that such an error is
    /// not retried.
    /// </summary>
    [Theory]
    [InlineData("update", ListsHeld, 1000, 1, Installing + Waiting + GivenUp)]
    [InlineData("install", PackagesHeld, 1000, 1, Installing + Waiting + GivenUp)]
    [InlineData("update", ListsHeld, 1, 0, Installing + Waiting)]
    [InlineData("install", PackagesHeld, 1, 0, Installing + Waiting)]
    [InlineData("install", Unknown, 1, 1, Installing + Unknown + "\nCould not install a b.\n")]
    public void Missing_packages_wait_for_the_package_manager_a_while_and_are_named_in_one_line_if_they_cannot_be_installed(
        string failing, string errors, int times, int exitCode, string said)
    {
        var calls = Path.Combine(folder.Path, "calls");
        // The wait is set after the script is sourced, so that sourcing cannot overwrite it.
        var start = new ProcessStartInfo("bash",
            ["-c", "source \"$1\" && package_manager_wait=2 && need a b dash", "-", SourceTree.PathOf("scripts/setup.sh")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["PATH"] = $"{folder.Path}:{Environment.GetEnvironmentVariable("PATH")}",
                ["CALLS"] = calls,
                ["FAILING"] = failing,
                ["ERRORS"] = errors,
                ["TIMES"] = $"{times}",
            },
        };
        using var script = Process.Start(start)!;
        var errorsSaid = script.StandardError.ReadToEnd();
        script.WaitForExit();

        Assert.Equal((exitCode, said), (script.ExitCode, errorsSaid));
    }

    public void Dispose() => folder.Dispose();

    void Write(string name, string text) => File.WriteAllText(Path.Combine(folder.Path, name), text + "\n");
}

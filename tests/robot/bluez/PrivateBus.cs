/*
 * Runs a dbus-daemon process on a socket in a temporary folder, where Stop and Start can be
 * repeated at the same address.
 */
using System.Diagnostics;

namespace Vorn.Tests;

/// <summary>A D-Bus daemon of the test's own, so that the machine's Bluetooth is neither needed nor disturbed.</summary>
sealed class PrivateBus : IDisposable
{
    readonly TemporaryFolder folder = new();
    Process? daemon;

    public string Address => $"unix:path={folder.Path}/bus";

    public void Start()
    {
        var configuration = Path.Combine(folder.Path, "bus.conf");
        File.WriteAllText(configuration, $"""
            <busconfig>
              <listen>{Address}</listen>
              <policy context="default">
                <allow own="*"/>
                <allow send_destination="*"/>
                <allow receive_sender="*"/>
              </policy>
            </busconfig>
            """);
        string[] arguments = ["--nofork", "--print-address", $"--config-file={configuration}"];
        ProcessStartInfo start = new("dbus-daemon", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        daemon = Process.Start(start)!;
        // The address is printed once the daemon listens, so clients can connect after this line.
        // End of output means that it exited, and its error text says why.
        if (daemon.StandardOutput.ReadLine() is null)
            Assert.Fail(daemon.StandardError.ReadToEnd());
    }

    public void Stop()
    {
        daemon?.Kill();
        daemon?.WaitForExit();
        daemon?.Dispose();
        // Makes a second Stop harmless, such as the one in Dispose.
        daemon = null;
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }
}

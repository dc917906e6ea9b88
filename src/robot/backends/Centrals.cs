using Bluetooth.BlueZ;
using Bluetooth.Simulator;
using Tmds.DBus.Protocol;

namespace Bluetooth;

/// <summary>Makes the central that the app runs on.</summary>
public static class Centrals
{
    /// <summary>Where Linux lists its adapters, whether or not the Bluetooth daemon is running.</summary>
    const string KernelAdapters = "/sys/class/bluetooth";

    public static BlueZCentral Real() => new(DBusAddress.System);

    /// <summary>Real Bluetooth on a machine that has an adapter, switched on or not, and otherwise the simulator.</summary>
    public static IBleCentral RealOrSimulated(TextWriter console) => RealOrSimulated(console, DBusAddress.System, KernelAdapters);

    /// <inheritdoc cref="RealOrSimulated(TextWriter)"/>
    public static IBleCentral RealOrSimulated(TextWriter console, string? busAddress, string kernelAdapters)
    {
        var real = new BlueZCentral(busAddress);
        if (Directory.Exists(kernelAdapters) && Directory.EnumerateFileSystemEntries(kernelAdapters).Any())
            return real;

        return new FallbackCentral(real, real.HasAdapterAsync(), () =>
        {
            console.WriteLine($"No Bluetooth adapter found: offering \"{SimulatedRobot.Name}\" instead.");
            return new SimulatedRobot(console);
        });
    }
}

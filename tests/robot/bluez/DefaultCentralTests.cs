/*
 * Checks which central Centrals.RealOrSimulated picks, given a bus address and a folder that
 * stands for the kernel's list of adapters. The tests vary whether bus, daemon and adapter are
 * there, then scan until a device shows up whose name tells the simulator from the real central.
 * The console must get one line for the simulator; for an adapter that is switched off it must
 * stay empty.
 */
using Bluetooth;

namespace Vorn.Tests;

public sealed class DefaultCentralTests : IDisposable
{
    readonly PrivateBus bus = new();
    readonly TemporaryFolder kernelAdapters = new();
    readonly StringWriter console = new();
    readonly StandInDevice robot = new("00:AA:01:01:00:42", "Vorn One");

    [Theory]
    [InlineData("no bus")]
    [InlineData("no daemon")]
    [InlineData("no adapter")]
    public async Task Without_an_adapter_the_simulator_is_offered_and_one_line_says_so(string machine)
    {
        if (machine != "no bus")
            bus.Start();
        // Null in the other two cases, which using allows.
        using var bluez = machine == "no adapter" ? await new StandInBlueZ(bus.Address).StartAsync(hasAdapter: false) : null;
        using var central = Centrals.RealOrSimulated(console, bus.Address, kernelAdapters.Path);

        WaitForDevice(central, "Vorn Simulator");
        Assert.Contains("Vorn Simulator", Assert.Single(console.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task An_adapter_that_is_switched_off_still_counts()
    {
        bus.Start();
        using var bluez = await new StandInBlueZ(bus.Address, robot).StartAsync();
        bluez.SetPowered(false);
        using var central = Centrals.RealOrSimulated(console, bus.Address, kernelAdapters.Path);
        // The central must have called the daemon while the radio was still off, or the case would
        // not be tested.
        new CentralProbe(central).WaitUntil(() => bluez.Client is not null);

        bluez.SetPowered(true);
        WaitForDevice(central, robot.Name);
        Assert.Empty(console.ToString());
    }

    [Fact]
    public async Task An_adapter_whose_daemon_comes_late_still_counts()
    {
        // The only sign of an adapter at this point, as no daemon is on the bus yet.
        Directory.CreateDirectory(Path.Combine(kernelAdapters.Path, "hci0"));
        bus.Start();
        using var central = Centrals.RealOrSimulated(console, bus.Address, kernelAdapters.Path);
        await Task.Delay(TimeSpan.FromMilliseconds(100), TestContext.Current.CancellationToken);
        Assert.Throws<InvalidOperationException>(central.StartScan);

        using var bluez = await new StandInBlueZ(bus.Address, robot).StartAsync();
        WaitForDevice(central, robot.Name);
    }

    public void Dispose()
    {
        bus.Dispose();
        kernelAdapters.Dispose();
    }

    static void WaitForDevice(IBleCentral central, string name)
    {
        var probe = new CentralProbe(central);
        // TryStartScan turns the refusal of a central that is not ready into another try on the
        // next frame.
        probe.WaitUntil(() => probe.TryStartScan() && central.Devices.Any(device => device.Name == name));
    }
}

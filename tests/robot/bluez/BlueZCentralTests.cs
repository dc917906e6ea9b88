using System.Text;
using Bluetooth;
using Bluetooth.BlueZ;
using Tmds.DBus.Protocol;

namespace Vorn.Tests;

public sealed class BlueZCentralTests : IAsyncLifetime
{
    /// <summary>
    /// In upper case, while the daemon exports its UUIDs in lower case: connecting works only if
    /// case makes no difference to the central.
    /// </summary>
    static readonly GattProfile Profile = new(
        "0000FFF0-0000-1000-8000-00805F9B34FB", "0000FFF1-0000-1000-8000-00805F9B34FB", "0000FFF2-0000-1000-8000-00805F9B34FB");

    readonly StandInDevice robot = new("00:AA:01:01:00:42", "Vorn One");
    readonly StandInDevice otherRobot = new("00:AA:01:02:00:42", "Vorn Two");
    readonly StandInDevice lamp = new("00:AA:01:03:00:42", "Vorn Lamp", service: "ffe0");
    readonly PrivateBus bus = new();
    StandInBlueZ bluez = null!;
    BlueZCentral central = null!;
    CentralProbe probe = null!;

    public async ValueTask InitializeAsync()
    {
        bus.Start();
        await StartDaemonAsync();
        await UseAsync(new BlueZCentral(bus.Address));
    }

    /// <summary>
    /// The central goes first, while there is still a daemon to answer its last calls.
    /// </summary>
    public ValueTask DisposeAsync()
    {
        central.Dispose();
        bluez.Dispose();
        bus.Dispose();
        return default;
    }

    [Fact]
    public void A_scan_lists_what_is_there_now_whether_or_not_it_was_known()
    {
        bluez.Remember(robot);
        bluez.Remember(lamp);
        // Known to the daemon but out of earshot, the lamp must stay off the list.
        lamp.IsSilent = true;

        central.StartScan();
        central.StartScan();
        WaitForDevices(robot, otherRobot);
        central.StopScan();
        probe.WaitUntil(() => !bluez.IsDiscovering);
        // Ending discovery takes every RSSI away, yet the list must outlast the scan.
        WaitForDevices(robot, otherRobot);

        // The new scan must drop the robot, now silent, and keep the connected one, although the
        // daemon never hears connected devices.
        robot.IsSilent = true;
        Connect(otherRobot);
        central.StartScan();
        WaitForDevices(otherRobot);
    }

    [Fact]
    public void With_the_radio_off_nothing_starts_and_a_scan_picks_up_when_it_is_back()
    {
        central.StartScan();
        probe.WaitUntil(() => bluez.IsDiscovering);
        bluez.SetPowered(false);
        probe.WaitUntil(() => !probe.TryStartScan());
        Assert.False(central.Connect(robot.Address, Profile));

        // No StartScan follows, so the central has to resume discovery by itself.
        bluez.SetPowered(true);
        probe.WaitUntil(() => bluez.IsDiscovering);
    }

    [Fact]
    public void Writes_queue_while_busy_and_each_is_made_and_reported_once()
    {
        Assert.False(Write("0001"));
        Connect(robot);
        // The first two attempts are answered with InProgress. The central must try again, without
        // losing, repeating or reordering a write.
        bluez.BusyWrites = 2;

        Assert.True(central.SetNotifications(true));
        Assert.All(["1100", "0001 0010", "0001 0010", "1101"], text => Assert.True(Write(text)));
        probe.Expect("Written 1100", "Written 0001 0010", "Written 0001 0010", "Written 1101");
        Write("4000");
        probe.Expect("Notified 4100", "Written 4000");
        Assert.Equal(["1100", "0001 0010", "0001 0010", "1101", "4000"], robot.Received);
    }

    [Fact]
    public async Task Only_the_chosen_robots_notify_characteristic_is_heard()
    {
        bluez.LeaveConnected(otherRobot);
        Connect(robot);
        central.SetNotifications(true);
        probe.WaitUntil(() => bluez.IsNotifying(robot));

        using var impostor = new DBusConnection(bus.Address);
        await impostor.ConnectAsync();
        // Path and interface are right, but the sender does not own org.bluez, so the central must
        // ignore it.
        StandInBlueZ.SendValue(impostor, robot.NotifyPath, "forged", bluez.Client);
        // A round trip: once the bus has answered, it has already passed on the forged signal,
        // which therefore reaches the central before the genuine ones.
        await impostor.ListServicesAsync();
        bluez.Notify(otherRobot.NotifyPath, "other robot");
        bluez.Notify(robot.WritePath, "other characteristic");
        bluez.Notify(robot.NotifyPath, "2000");
        // The same value twice is two notifications, and both must be reported.
        bluez.Notify(robot.NotifyPath, "2000");

        probe.Expect("Notified 2000", "Notified 2000");
    }

    [Fact]
    public async Task A_link_left_over_from_an_earlier_run_is_listed_and_taken_over()
    {
        bluez.LeaveConnected(robot);
        // With the others silent and the robot connected, discovery hears nothing. Only the
        // existing link can put the robot on the list.
        otherRobot.IsSilent = lamp.IsSilent = true;
        await UseAsync(new BlueZCentral(bus.Address));

        central.StartScan();
        WaitForDevices(robot);
        ConnectAndTalk();
    }

    [Fact]
    public void A_robot_that_the_daemon_has_forgotten_since_the_scan_is_looked_for_again()
    {
        central.StartScan();
        WaitForDevices(robot, otherRobot, lamp);
        central.StopScan();
        probe.WaitUntil(() => !bluez.IsDiscovering);
        Connect(otherRobot);
        // The removal is signalled before the other robot's loss, so once "Disconnected" is
        // reported the central has learnt of the removal too.
        bluez.Forget(robot);
        bluez.Drop(otherRobot);
        probe.Expect("Disconnected");

        ConnectAndTalk();
        // The search that the connection needed must not be left running.
        probe.WaitUntil(() => !bluez.IsDiscovering);
    }

    [Fact]
    public void A_device_without_the_service_fails_to_connect_and_is_let_go()
    {
        // The lamp's characteristics have the right UUIDs under a wrong service, and another
        // robot's are exported as well. Neither may be taken for a match.
        bluez.LeaveConnected(otherRobot);
        central.Connect(lamp.Address, Profile);

        probe.Expect("Connected", "Disconnected");
        probe.WaitUntil(() => !bluez.IsConnected(lamp));
    }

    [Fact]
    public void Giving_up_on_a_silent_robot_ends_the_attempt_in_the_daemon_too()
    {
        bluez.Remember(otherRobot);
        otherRobot.IsSilent = true;
        central.Connect(otherRobot.Address, Profile);
        probe.WaitUntil(() => bluez.IsConnecting);
        Assert.False(central.SetNotifications(true));

        // The daemon answers InProgress to a second Connect while one is pending, so this succeeds
        // only if the central has called off the first.
        ConnectAndTalk();
    }

    [Theory]
    [InlineData("robot leaves")]
    [InlineData("radio off")]
    [InlineData("write refused")]
    [InlineData("notifications refused")]
    [InlineData("daemon restarted")]
    [InlineData("bus restarted")]
    public async Task A_mishap_is_reported_as_one_loss_and_the_robot_can_be_connected_again(string mishap)
    {
        ConnectAndTalk();
        switch (mishap)
        {
            case "robot leaves":
                bluez.Drop(robot);
                break;
            case "radio off":
                bluez.SetPowered(false);
                bluez.SetPowered(true);
                break;
            case "write refused":
                robot.RefusesWrites = true;
                Assert.True(Write("0001"));
                break;
            case "notifications refused":
                robot.RefusesNotifications = true;
                Assert.True(central.SetNotifications(true));
                break;
            case "daemon restarted":
                bluez.Dispose();
                // Waits until the central has noticed the loss; otherwise the new daemon could be
                // up before the old one was missed.
                probe.WaitUntil(() => !probe.TryStartScan());
                await StartDaemonAsync();
                break;
            case "bus restarted":
                bluez.Dispose();
                probe.WaitUntil(() => !probe.TryStartScan());
                bus.Stop();
                // The address depends only on the folder, so the new bus is found where the old
                // one was.
                bus.Start();
                await StartDaemonAsync();
                break;
        }

        probe.Expect("Disconnected");
        Assert.False(Write("1000"));
        // The devices outlive a daemon restart, and their refusals with them.
        robot.RefusesWrites = robot.RefusesNotifications = false;
        ConnectAndTalk();
    }

    [Fact]
    public async Task A_write_that_is_never_answered_ends_the_link()
    {
        // Ordinary answers take about 10 ms, well within these 50.
        await UseAsync(new BlueZCentral(bus.Address) { RequestTimeout = TimeSpan.FromMilliseconds(50) });
        Connect(robot);
        // Only now, since a silent robot would not have connected in the first place.
        robot.IsSilent = true;

        Assert.True(Write("0001"));
        probe.Expect("Disconnected");
    }

    [Fact]
    public void Letting_go_first_sends_what_was_accepted_and_then_reports_nothing()
    {
        Connect(robot);
        Write("0001");
        Write("1000");
        central.Disconnect();
        // Expects just "Connected" and "Discovered", so neither the writes nor the disconnection
        // before it may have been reported.
        Connect(robot);
        Write("0002");
        Write("1000");
        central.Dispose();

        // Nothing waits between Dispose and these checks: Dispose itself must last until the
        // writes are made and the link is down.
        Assert.Equal(["0001", "1000", "0002", "1000"], robot.Received);
        Assert.False(bluez.IsConnected(robot));
    }

    /// <summary>
    /// The old daemon leaves the bus before the new one asks for the same name. The new one shares
    /// the devices but knows none of them yet.
    /// </summary>
    async Task StartDaemonAsync()
    {
        bluez?.Dispose();
        bluez = await new StandInBlueZ(bus.Address, robot, otherRobot, lamp).StartAsync();
    }

    async Task UseAsync(BlueZCentral next)
    {
        central?.Dispose();
        (central, probe) = (next, new CentralProbe(next));
        Assert.True(await central.HasAdapterAsync());
    }

    /// <summary>
    /// Compares in order, so the devices must be given in the order in which the central lists
    /// them.
    /// </summary>
    void WaitForDevices(params StandInDevice[] expected) =>
        probe.WaitUntil(() => central.Devices.SequenceEqual(expected.Select(one => new BleDevice(one.Address, one.Name))));

    /// <summary>
    /// Asks again on each frame, because Connect returns false as long as the radio or daemon is
    /// not back.
    /// </summary>
    void Connect(StandInDevice device)
    {
        probe.WaitUntil(() => central.Connect(device.Address, Profile));
        probe.Expect("Connected", "Discovered");
    }

    /// <summary>
    /// The "4100" comes only if notifications were switched on before the write, so this proves
    /// both directions of the link.
    /// </summary>
    void ConnectAndTalk()
    {
        Connect(robot);
        central.SetNotifications(true);
        Write("4000");
        probe.Expect("Notified 4100", "Written 4000");
    }

    bool Write(string text) => central.Write(Encoding.ASCII.GetBytes(text));
}

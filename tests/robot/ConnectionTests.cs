/*
 * Walks through connecting, losing and leaving a robot by tapping the dialogs or calling `Link`,
 * with a simulated robot whose faults the tests switch on. `LinkScene` owns the app and keeps the
 * names of the events in `scene.Events`. Most flows begin with `Ask` or `StartScan` and finish
 * with `AssertEnds`, which compares the whole list of events and empties it for the next part. The
 * timed waits matter, since dialogs fade and attempts run out of time.
 */
using Bluetooth;
using Bluetooth.Callback;
using Bluetooth.Simulator;

namespace Vorn.Tests.Robot;

public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// A point outside the dialogs, for taps that should dismiss them or be ignored.
    /// </summary>
    static readonly Vector2 BesideTheDialog = new(100, 500);

    readonly LinkScene scene = new();

    /// <summary>
    /// Looked up at each use, so a test that reloads the scene works with the current instance.
    /// </summary>
    static BluetoothControllerScript Link => BluetoothControllerScript.Instance;

    AppDriver App => scene.App;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_dialogs_lead_from_the_question_to_a_connected_robot_and_back()
    {
        Ask();
        AssertShows(TextKeys.ASK_CONNECTION, TextKeys.ASK_APP_MODE);
        App.Tap("YesButton");
        App.TapWhenReady("DeviceList/0");
        // Choosing a row has to end the scan, even though the scan's time isn't up.
        Assert.False(App.Robot.IsScanning);
        App.Wait(0.3f);
        AssertShows(TextKeys.CONNECTING);
        Assert.Equal("led_lampeggiante", scene.Light);
        App.WaitUntil(() => scene.Events.Contains("connected"));
        AssertShows(TextKeys.CONNECTION_SUCCESS);
        AssertEnds("asking", "scan", "connected", "done");
        Assert.Equal("led_blu", scene.Light);

        // The same call asks the opposite question now that a robot is linked.
        Ask();
        AssertShows(TextKeys.ASK_DISCONNECTION);
        App.Tap("YesButton");
        App.Wait(0.3f);
        AssertShows(TextKeys.DISCONNECTED);
        AssertEnds("asking", "disconnected", "done");
        Assert.False(App.Robot.IsLinked);
        Assert.Equal("led_rosso", scene.Light);
    }

    [Fact]
    public void A_question_is_refused_by_its_button_or_once_it_has_faded_in_by_a_tap_beside_it()
    {
        Ask();
        App.Tap("NoButton");
        AssertEnds("asking", "refused", "done");

        // Called without the wait in `Ask`, so the first tap beside the dialog falls into the
        // fade-in and has to be ignored. After 0.3 seconds a tap counts, and the second of the
        // pair must not refuse again.
        Link.AskConnection(false);
        App.Tap(BesideTheDialog);
        App.Wait(0.3f);
        Assert.Equal(["asking"], scene.Events);
        App.Tap(BesideTheDialog);
        App.Tap(BesideTheDialog);
        AssertEnds("asking", "refused", "done");
    }

    [Fact]
    public void The_list_has_one_row_for_each_robot_and_can_be_dismissed_only_between_scans()
    {
        // With the simulator already in range, the list gets five entries but shows two rows. The
        // robots called "vorn" and null are left out, and the repeated simulator adds nothing. An
        // ID is the last three parts of the address: `9b:07:e4` becomes 9B07E4.
        App.Robot.InRange.AddRange(new("aa:00:00:00:00:01", "vorn"), new("aa:00:00:00:00:02", null));
        App.Robot.InRange.AddRange(new("aa:00:00:9b:07:e4", "Vorn 2"), App.Robot.InRange[0]);
        StartScan();
        // The scan is still running after ten seconds, so neither the tap beside the list nor the
        // scan button may have an effect. The single "scan" recorded for this part, in the list at
        // the end, confirms it.
        App.Wait(10);
        App.Tap(BesideTheDialog);
        App.Tap(GameObjectName.SCAN_BUTTON);
        App.Wait(1);
        // Reports the end of a scan that is already over; the closing text must still appear only
        // once.
        App.All<BluetoothCallbackScript>()[0].BleServiceOnScanFinish("Success");

        Assert.Equal(["VORN SIMULATOR", "ID: 51A1ED", "VORN 2", "ID: 9B07E4", Texts.Get(TextKeys.SEARCH_END)], App.VisibleTexts);
        Assert.False(App.Robot.IsScanning);

        // With nothing in range, the new scan has to clear the old rows, and the list can't be
        // dismissed until that scan is over.
        App.Robot.InRange.Clear();
        App.Tap(GameObjectName.SCAN_BUTTON);
        App.Tap(BesideTheDialog);
        AssertShows(TextKeys.SEARCHING);
        App.Wait(11);
        AssertShows(TextKeys.DEVICE_NOT_FOUND, TextKeys.SEARCH_END);
        App.Tap(BesideTheDialog);
        AssertEnds("asking", "scan", "scan", "done", "dismissed");
    }

    [Fact]
    public void A_long_list_scrolls_by_its_rows_without_choosing_one()
    {
        // Placed before the simulator, which thereby becomes row 5 and lies outside the visible
        // part of the list.
        App.Robot.InRange.InsertRange(0, Enumerable.Range(0, 5).Select(n => new BleDevice($"AA:00:00:00:00:0{n}", "Vorn")));
        StartScan();
        App.Wait(2);
        Assert.False(App.CanReach("DeviceList/5"));

        var start = App.PointOn(App.Find("DeviceList/2"));
        // The drag starts on row 2 and ends 330 units higher. It must scroll the list without
        // counting as a tap on that row.
        App.Drag(start, start + new Vector2(0, 330));
        App.Wait(1);
        App.Tap("DeviceList/5");

        AssertEnds("asking", "scan", "connected", "done");
    }

    [Fact]
    public void With_the_radio_off_the_scan_is_retried_calmly_and_only_while_the_list_is_open()
    {
        App.Robot.IsRadioOff = true;
        StartScan();
        App.Wait(5.5f);
        // Five or six scans in 5.5 seconds is about one a second; a retry in every frame would
        // give hundreds.
        Assert.InRange(scene.Events.Count(name => name == "scan"), 5, 6);
        AssertShows(TextKeys.DEVICE_NOT_FOUND, TextKeys.SEARCH_END);

        scene.Events.Clear();
        // The long wait in `AssertEnds` shows that no further scan starts once the list is closed.
        App.Tap(BesideTheDialog);
        AssertEnds("done", "dismissed");

        StartScan();
        App.Wait(2);
        // The radio returns while the list is open, so the next retry has to find the robot
        // without another tap.
        App.Robot.IsRadioOff = false;
        App.TapWhenReady("DeviceList/0", within: 3);
    }

    /// <summary>
    /// The second value lists the events expected after the row is tapped. "disconnected" appears
    /// only where a link existed before the failure and had to be closed.
    /// </summary>
    [Theory]
    [InlineData("refused at once", "failed done")]
    [InlineData("fails", "failed done")]
    [InlineData("silent", "failed done")]
    [InlineData("no notifications", "failed disconnected done")]
    [InlineData("lost before services", "failed disconnected done")]
    [InlineData("lost before the announcement", "failed disconnected done")]
    public void Every_failure_is_told_once_and_the_next_attempt_succeeds(string failure, string events)
    {
        var robot = App.Robot;
        StartScan();
        App.Wait(11);
        // Drops what the scan recorded, so that only the attempt is compared.
        scene.Events.Clear();
        (robot.IsRadioOff, robot.FailsToConnect) = (failure == "refused at once", failure == "fails");
        (robot.IsSilent, robot.RefusesNotifications) = (failure == "silent", failure == "no notifications");

        App.Tap("DeviceList/0");
        // A tap beside the dialog must not dismiss it during an attempt, so "dismissed" is in none
        // of the expected lists.
        App.Tap(BesideTheDialog);
        if (failure.StartsWith("lost", StringComparison.Ordinal))
        {
            // The two delays drop the link at different stages of the same attempt.
            App.Wait(failure == "lost before services" ? 0.3f : 1.55f);
            robot.DropLink();
        }
        // The limit has to outlast the silent robot, whose attempt fails only by its time-out.
        App.WaitUntil(() => scene.Events.Contains("failed"), within: 10);
        App.Wait(0.3f);
        AssertShows(TextKeys.CONNECTION_FAIL);
        Assert.False(robot.IsLinked);
        App.WaitForConnectionDialogsToClose();
        Assert.Equal(events, string.Join(' ', scene.Events));

        // Soon enough for a time-out left over from the first attempt to strike the second.
        robot.IsRadioOff = robot.FailsToConnect = robot.IsSilent = robot.RefusesNotifications = false;
        scene.Events.Clear();
        Ask();
        App.ConnectThroughDialogs();
        AssertEnds("asking", "scan", "connected", "done");
    }

    /// <summary>
    /// The row with 5 seconds leaves a silent attempt near its time-out; the one with 0.6 leaves an
    /// attempt that is under way.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0.6f)]
    public void A_new_choice_of_robot_calls_off_what_the_last_attempt_still_had_coming(bool silent, float seconds)
    {
        // The first attempt is left waiting for its time-out, or for its notifications to be switched on.
        App.Robot.IsSilent = silent;
        Link.Connect(SimulatedRobot.Address);
        App.Wait(seconds);
        // Silence during the second attempt means that a success in the next 1.5 seconds could
        // come only from the first.
        App.Robot.IsSilent = true;
        Link.Connect(SimulatedRobot.Address);
        App.Wait(1.5f);
        App.Robot.IsSilent = false;

        // One "connected" and no "failed": nothing left over from the first attempt was reported.
        AssertEnds("connected", "done");
        Assert.True(App.Robot.IsLinked);
    }

    [Fact]
    public void A_loss_while_the_success_is_shown_asks_again_and_keeps_the_dim_layer()
    {
        Link.Connect(SimulatedRobot.Address);
        App.WaitUntil(() => scene.Events.Contains("connected"));
        App.Robot.DropLink();
        App.Wait(3);

        AssertShows(TextKeys.DISCONNECTION, TextKeys.ASK_APP_MODE);
        // The button lies under the dim layer, so being unable to reach it shows that the layer
        // outlived the success dialog.
        Assert.False(App.CanReach(GameObjectName.LED_BUTTON));
        App.Tap(BesideTheDialog);
        AssertEnds("connected", "asking", "disconnected", "refused", "done");
    }

    [Fact]
    public void A_result_that_arrives_in_the_next_scene_leaves_its_open_question_alone()
    {
        Link.Connect(SimulatedRobot.Address);
        // Reloads while the attempt is still running, so that its result arrives in a scene where
        // another question is open.
        scene.Reload();
        Link.AskConnection(false);
        App.Wait(4);

        // `AssertEnds` doesn't fit here, as the question is meant to stay open.
        Assert.Equal(["asking", "connected", "done"], scene.Events);
        Assert.True(App.CanReach("YesButton"));
        Assert.False(App.CanReach(GameObjectName.LED_BUTTON));
    }

    [Fact]
    public void The_sending_notice_forgets_a_close_that_came_while_it_was_hidden()
    {
        var notice = App.Game.Root.InTree<SendDataPopupScript>().Single();
        // If this early close were remembered, it would take effect after the opening and the text
        // would be gone within the second.
        notice.ClosePopup();

        notice.GameObject.SetActive(true);
        notice.OpenPopup("Hello");
        App.Wait(1);
        Assert.Equal(["Hello"], App.VisibleTexts);

        notice.ClosePopup();
        App.Wait(0.3f);
        Assert.False(notice.GameObject.IsActive);
    }

    [Fact]
    public void The_sending_notice_can_be_opened_again_in_any_frame_of_its_fade_out()
    {
        var notice = App.Game.Root.InTree<SendDataPopupScript>().Single();
        // Tries each delay from 1 to 15 frames. Each round after the first closes the notice that
        // the round before left open.
        for (var frames = 1; frames < 16; frames++)
        {
            notice.ClosePopup();

            // A delayed call comes after the notice's update, and before the routine that ends its fade.
            Tween.Delay(frames * AppDriver.FrameTime, () =>
            {
                notice.GameObject.SetActive(true);
                notice.OpenPopup("Hello");
            });
            App.Wait(1);

            Assert.Equal(["Hello"], App.VisibleTexts);
        }
    }

    [Fact]
    public void The_device_list_closes_in_its_next_update_when_told_of_a_disconnection()
    {
        StartScan();

        DeviceListPopupScript.Instance.OnDisconnect();
        // Still open straight after the call, because the closing is left to the list's own
        // update.
        Assert.True(DeviceListPopupScript.Instance.IsOpen);
        App.Wait(0.3f);

        Assert.Empty(App.FindAll("DeviceList"));
    }

    [Fact]
    public void A_back_end_that_throws_on_writing_and_closing_still_ends_the_run_and_the_link()
    {
        // Passes each call on to the simulated robot except writing and disconnecting, which
        // throw, so the link can be made but neither used nor closed normally.
        var central = StandIn.For<IBleCentral>((method, arguments) =>
            method.Name is nameof(IBleCentral.Write) or nameof(IBleCentral.Disconnect)
                ? throw new IOException("The radio is gone.")
                : method.Invoke(App.Robot, arguments));
        BluetoothPlugin.Use(new DesktopBluetoothPlugin(central));
        // Must follow `Use` and precede the connection, so that the new back-end is the one set
        // up.
        Link.StartRoutine(BluetoothCallbackScript.Instance.Init());
        scene.Connect();

        Link.OnStarVornClick(14);
        App.Wait(1);
        Link.Disconnect();

        // The run goes through all its events although the write failed, and the link is reported
        // as ended although closing it threw.
        AssertEnds("start", "sending", "sent", "stop", "disconnected");
    }

    [Fact]
    public void The_simulator_prints_each_command_it_gets_to_the_console()
    {
        using var console = new StringWriter();
        BluetoothPlugin.Use(new DesktopBluetoothPlugin(new SimulatedRobot(console)));
        Link.StartRoutine(BluetoothCallbackScript.Instance.Init());
        scene.Connect();
        // The second text is procedure P1, called twice by the first. The robot gets it as a loop
        // of 2 around the procedure's one step.
        Programs.Set("forward 30, P1 2", "right 90");

        Link.OnPlayClick();
        App.WaitUntil(() => scene.Events.Contains("finished"));

        Assert.Equal(
            [
                "Vorn Simulator: 0100 0024  SAY 24", "Vorn Simulator: 1100       BEGINSEQUENCE",
                "Vorn Simulator: 0001 0030  FORWARD 30 cm", "Vorn Simulator: 0700 0002  STARTLOOP 2",
                "Vorn Simulator: 0003 0090  RIGHT 90°", "Vorn Simulator: 0701       ENDLOOP",
                "Vorn Simulator: 1101       ENDSEQUENCE",
            ],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Reports_by_string_message_raise_events_only_when_they_are_sound()
    {
        List<string> heard = [];
        BluetoothPlugin.BleServiceConnected += () => heard.Add("connected");
        BluetoothPlugin.BleServiceScanEmpty += () => heard.Add("empty");
        BluetoothPlugin.BleServiceDataAvailable += (service, characteristic, data) => heard.Add(service + characteristic + data);
        var receiver = BluetoothCallbackScript.Instance;

        // A failed connection and data of two parts raise nothing, while a failed scan is heard as
        // "empty". Of four parts the first three are passed on and the "d" is dropped.
        receiver.BleServiceOnConnect("Failed");
        receiver.BleServiceOnDataAvailable("a,b");
        receiver.BleServiceOnScanFinish("Failed");
        receiver.BleServiceOnDataAvailable("a,b,c,d");
        receiver.BleServiceOnConnect("Success");

        Assert.Equal(["empty", "abc", "connected"], heard);
    }

    void Ask()
    {
        Link.AskConnection(false);
        // Long enough for the question to fade in, so that taps beside it count too.
        App.Wait(0.4f);
    }

    /// <summary>
    /// Needs a robot that isn't linked; otherwise the question is about disconnecting and Yes would
    /// end the link.
    /// </summary>
    void StartScan()
    {
        Ask();
        App.Tap("YesButton");
    }

    /// <summary>
    /// Compares the complete list in order, so a text left over from another dialog fails as well.
    /// </summary>
    void AssertShows(params string[] keys) => Assert.Equal(keys.Select(Texts.Get), App.VisibleTexts);

    /// <summary>The dialogs go, the screen is usable, and long afterwards these are still the only events.</summary>
    void AssertEnds(params string[] events)
    {
        App.WaitForConnectionDialogsToClose();
        // Outlasts a whole scan, which is over after 11 seconds, and the time-out of a silent
        // attempt, so a late event would still be caught.
        App.Wait(12);
        Assert.Equal(events, scene.Events);
        Assert.Empty(App.VisibleTexts);
        Assert.True(App.CanReach(GameObjectName.LED_BUTTON));
        scene.Events.Clear();
    }
}

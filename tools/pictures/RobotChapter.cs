/*
 * Plays the connection dialogs through their outcomes in one small app that holds just the link,
 * the notice and the panel. The robots in range are changed between scans to get none, one or
 * several found, and a failed and a successful connection follow. The order matters, as the
 * disconnect question needs the connection made before it.
 */
using Bluetooth;
using Bluetooth.Callback;

namespace Vorn.Tools.Pictures;

/// <summary>The connection dialogs and the sending notice.</summary>
sealed class RobotChapter : IChapter
{
    public void Show(Gallery gallery)
    {
        // Filled by the scene builder through its out argument while the app starts, so it may be
        // used only after that.
        SendDataPopupScript sending = null!;
        using var app = gallery.Start(() =>
        [
            SceneServices.Build(Music.Menu),
            RobotServices.Link(),
            Space.Sky(new(-7, 2), new(6, -3), new(3, 3.4f)),
            Canvas.OnScreen("Canvas").With(
                RobotUi.ConnectionButton(), RobotUi.SendingNotice(out sending), RobotUi.ConnectionPanel()),
        ]);
        var link = BluetoothControllerScript.Instance;
        // Kept before the list is cleared, since the same robot is put back later and connected to
        // by its address.
        var robot = app.Robot.InRange[0];

        link.AskConnection(false);
        gallery.Shot(app, "robot-question");
        app.Robot.InRange.Clear();
        app.Tap("YesButton");
        gallery.Shot(app, "robot-searching");
        gallery.Shot(app, "robot-none-found", settle: 11);
        // Calls the callback directly to act out a phone with its location turned off; the next
        // scan then ends in that message.
        new BluetoothCallbackScript.BleServiceOnReceiveCallback().onGPSDisabled();
        app.Tap(GameObjectName.SCAN_BUTTON);
        gallery.Shot(app, "robot-location-off", settle: 11);

        app.Robot.InRange.Add(robot);
        app.Tap(GameObjectName.SCAN_BUTTON);
        gallery.Shot(app, "robot-found", settle: 2);
        // With the 2 before it this makes 11, the time that the earlier searches were given to
        // end.
        app.Wait(9);
        // Range(2, 3) starts at 2 and counts three, so devices 2, 3 and 4 join the first robot and
        // the list has four.
        app.Robot.InRange.AddRange(Enumerable.Range(2, 3).Select(n => new BleDevice($"C4:BE:84:9B:07:E{n}", $"Vorn {n}")));
        app.Tap(GameObjectName.SCAN_BUTTON);
        gallery.Shot(app, "robot-list", settle: 2);
        app.Tap("DeviceList/1");
        gallery.Shot(app, "robot-failed", settle: 0.7f);
        app.WaitForConnectionDialogsToClose();

        link.Connect(robot.Address);
        gallery.Shot(app, "robot-connecting");
        gallery.Shot(app, "robot-connected", settle: 2);
        app.WaitForConnectionDialogsToClose();

        sending.GameObject.SetActive(true);
        sending.OpenPopup(Texts.Get(TextKeys.SENDING_DATA));
        gallery.Shot(app, "robot-sending");
        sending.ClosePopup();

        // The same call as at the start now leads to the disconnect question, because a robot is
        // connected.
        link.AskConnection(false);
        gallery.Shot(app, "robot-disconnect-question");
        app.Tap("YesButton");
        gallery.Shot(app, "robot-disconnected");
        link.AskConnection(true);
        gallery.Shot(app, "robot-lost");
    }
}

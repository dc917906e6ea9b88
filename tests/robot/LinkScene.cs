/*
 * Builds a small app around the robot link and turns the link's static events into one list of
 * short words, whose order tests compare. The constructor waits out the scene transition before it
 * subscribes, so start-up leaves no entries. A test normally calls Connect first, which empties
 * the list again, and may call Reload to see what outlives a scene.
 */
using Bluetooth;

namespace Vorn.Tests.Robot;

/// <summary>A scene with nothing but the link, its dialogs and two arrows, and a record of what the link announces.</summary>
sealed class LinkScene : IDisposable
{
    public LinkScene()
    {
        App = AppDriver.Start(() =>
        [
            SceneServices.Build(Music.Menu),
            RobotServices.Link(),
            Canvas.OnScreen("Canvas").With(
                Buttons.Round(GameObjectName.UP_BUTTON, "forward").Tagged(GameObjectName.ARROW_TAG).At(-200, 0),
                Buttons.Round(GameObjectName.LEFT_BUTTON, "turn-left").Tagged(GameObjectName.ARROW_TAG).At(200, 0),
                RobotUi.ConnectionButton(),
                RobotUi.SendingNotice(out _),
                RobotUi.ConnectionPanel()),
        ]);
        App.Wait(SceneManager.TransitionTime);

        BluetoothControllerScript.ScanBegin += Note("scan");
        BluetoothControllerScript.Connected += Note("connected");
        BluetoothControllerScript.ConnectionFailed += Note("failed");
        BluetoothControllerScript.ConnectionRefusedByUser += Note("refused");
        BluetoothControllerScript.Disconnected += Note("disconnected");
        BluetoothControllerScript.SequenceExecutionStart += Note("start");
        BluetoothControllerScript.ExecutingCommand += Note("action");
        BluetoothControllerScript.SequenceExecutionEnd += Note("finished");
        BluetoothControllerScript.Stop += Note("stop");
        BluetoothCommandScript.BeginSubsequence += Note("sending");
        BluetoothCommandScript.EndSubsequence += Note("sent");
        BluetoothPanelScript.BluetoothAskingStart += Note("asking");
        BluetoothPanelScript.BluetoothAskingEnd += Note("done");
        BluetoothPanelScript.ScanPanelClosedByUser += Note("dismissed");
    }

    public AppDriver App { get; }

    public List<string> Events { get; } = [];

    /// <summary>The clip that the connection button plays.</summary>
    public string Light => App.Find("BluetoothLed/Light").Get<Figure>().Current!.Name;

    public void Connect()
    {
        App.WithConnectedRobot();
        // Drops the words of connecting, so that a record starts with the test's own action.
        Events.Clear();
    }

    /// <summary>
    /// Keeps the events, so a run that spans two scenes stays in one record.
    /// </summary>
    public void Reload()
    {
        // Must be fetched before the change, since a later search could find the new canvas. Its
        // destruction shows that the old scene is gone.
        var canvas = App.Find("Canvas");
        SceneManager.ChangeScene(App.Scene, 0);
        App.WaitUntil(() => canvas.IsDestroyed);
    }

    public void Dispose() => App.Dispose();

    Action Note(string name) => () => Events.Add(name);
}

using Bluetooth.Simulator;

namespace Vorn.Tests;

public sealed partial class AppDriver
{
    public SimulatedRobot Robot { get; } = new();

    public FallibleDisk Disk { get; } = new();

    /// <summary>Connects the robot without asking, waits for the notice to go, and forgets what the robot has received.</summary>
    public AppDriver WithConnectedRobot()
    {
        var link = BluetoothControllerScript.Instance;
        var isConnected = false;
        void OnConnected() => isConnected = true;

        // The back-end is initialised, and the main menu asks its question, in the first frames.
        Step(3);
        BluetoothControllerScript.Connected += OnConnected;
        link.Connect(SimulatedRobot.Address);
        WaitUntil(() => isConnected);
        BluetoothControllerScript.Connected -= OnConnected;
        WaitForConnectionDialogsToClose();
        Robot.ClearRecord();
        return this;
    }

    /// <summary>Says yes to the connect question, picks the robot, and waits for the dialogs to go.</summary>
    public void ConnectThroughDialogs()
    {
        TapWhenReady("ConnectionQuestion/YesButton");
        TapWhenReady("DeviceList/0");
        WaitForConnectionDialogsToClose();
    }

    /// <summary>Says no to the connect question, once it can be answered.</summary>
    public void DeclineConnection() => TapWhenReady("ConnectionQuestion/NoButton");

    public void WaitForConnectionDialogsToClose() => WaitUntil(() => FindAll("ConnectionDimLayer") is []);
}

using Bluetooth;
using Bluetooth.Callback;

namespace Vorn;

/// <summary>The invisible objects through which a scene reaches the robot and the child's files.</summary>
public static class RobotServices
{
    /// <summary>Every scene brings one. The first lives on for the whole run, and later ones remove themselves.</summary>
    public static GameObject Link()
    {
        var queue = new BluetoothCommandScript();
        return new GameObject("RobotLink").With(
            new DontDestroyScript(),
            new BluetoothObjectScript(),
            new GameObject("Reports").With(new BluetoothCallbackScript()),
            new GameObject("Controller").With(new BluetoothControllerScript(queue), queue));
    }

    public static GameObject FileStore() => new GameObject("FileStore").With(new SaveAndLoadControllerScript());
}

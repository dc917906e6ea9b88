namespace Bluetooth;

/// <summary>The facade of the platform's back-end: its operations, its reports and the robot's GATT identifiers.</summary>
public static partial class BluetoothPlugin
{
    static readonly PerRun<State> state = new(() => new State());

    /// <summary>The address of the robot that was chosen last.</summary>
    public static string DeviceUUID
    {
        get => state.Value.DeviceUUID;
        set => state.Value.DeviceUUID = value;
    }

    public static string ServiceUUID => "0000FFF0-0000-1000-8000-00805F9B34FB";

    public static string NotifyCharacteristicUUID => "0000FFF1-0000-1000-8000-00805F9B34FB";

    public static string WriteCharacteristicUUID => "0000FFF2-0000-1000-8000-00805F9B34FB";

    static IBluetoothPlugin pluginInstance =>
        state.Value.Plugin ?? throw new InvalidOperationException("No Bluetooth back-end has been chosen.");

    /// <summary>Chooses the back-end for this run of the app. Call it before the first frame.</summary>
    public static void Use(IBluetoothPlugin plugin) => state.Value.Plugin = plugin;

    /// <summary>Gives the desktop back-end its turn on the frame loop; the others report by themselves.</summary>
    internal static void Pump(float seconds) => (pluginInstance as DesktopBluetoothPlugin)?.Update(seconds);

    /// <summary>The back-end of this run of the app.</summary>
    sealed class State
    {
        public IBluetoothPlugin? Plugin { get; set; }

        public string DeviceUUID { get; set; } = "00:00:00:00:00:00";
    }
}

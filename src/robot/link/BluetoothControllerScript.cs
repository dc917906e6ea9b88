using Bluetooth;

namespace Vorn;

/// <summary>The link to the robot, one for the whole run of the app: it connects, plays programs, talks and steers.</summary>
public sealed partial class BluetoothControllerScript(BluetoothCommandScript bluetoothCmd)
    : AbstractSingletonScript<BluetoothControllerScript>
{
    /// <summary>The robot is connected and its notifications are on.</summary>
    public static event Action? Connected;

    /// <summary>The link has been closed, for whatever reason. A run that was lost with it raises nothing else.</summary>
    public static event Action? Disconnected;

    public static event Action? Connecting;

#pragma warning disable CS0067 // Closing takes a single frame, so there is never a moment to announce.
    public static event Action? Disconnecting;
#pragma warning restore CS0067

    public static event Action? ConnectionRefusedByUser;
    public static event Action? ConnectionFailed;
    public static event Action? ScanBegin;

    /// <summary>Carries the names of the robots found, by address, or null if the scan was cut short.</summary>
    public static event Action<IReadOnlyDictionary<string, string>?>? ScanEnd;

    /// <summary>The robot has reported one more move or turn. Several reports can come in one frame.</summary>
    public static event Action? ExecutingCommand;

    public static event Action? SequenceExecutionStart;
    public static event Action? SequenceExecutionEnd;
    public static event Action? SubsequenceExecutionEnd;

    /// <summary>A run has ended early: the robot was told to stop, or could not be written to.</summary>
    public static event Action? Stop;

    /// <summary>All three ways in which a run can end. The link may also close while none is going on.</summary>
    public static event Action RunOver
    {
        add
        {
            SequenceExecutionEnd += value;
            Stop += value;
            Disconnected += value;
        }
        remove
        {
            SequenceExecutionEnd -= value;
            Stop -= value;
            Disconnected -= value;
        }
    }

    /// <summary>True from the radio's report of a connection, which comes a moment before <see cref="Connected"/>.</summary>
    public bool IsDeviceConnected { get; private set; }

    public bool HasBluetoothBeenAsked { get; private set; }

    public bool IsGPSDisabled { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        Rng.Seed(unchecked((int)DateTime.UtcNow.Ticks));
    }

    protected override void OnEnable()
    {
        BluetoothPlugin.BleServiceConnected += OnBleConnected;
        BluetoothPlugin.BleServiceDisconnected += OnBleDisconnected;
        BluetoothPlugin.BleServiceDiscovered += OnServicesDiscovered;
        BluetoothPlugin.BleServiceScanFinished += OnPluginScanFinished;
        BluetoothPlugin.BleServiceScanEmpty += OnPluginScanEmpty;
        BluetoothPlugin.BleServiceDataAvailable += OnRobotData;
        BluetoothPlugin.OnGpsDisabled += OnGpsDisabled;
        InputManager.ClickHandler.PointerDown += OnArrowDown;
        InputManager.ClickHandler.PointerUp += OnArrowUp;
        InputManager.ClickHandler.Clicked += OnClicked;
        DevicePopupElement.PopupElementClicked += Connect;
        bluetoothCmd.Dropped += OnQueueDropped;
    }

    protected override void OnDisable()
    {
        BluetoothPlugin.BleServiceConnected -= OnBleConnected;
        BluetoothPlugin.BleServiceDisconnected -= OnBleDisconnected;
        BluetoothPlugin.BleServiceDiscovered -= OnServicesDiscovered;
        BluetoothPlugin.BleServiceScanFinished -= OnPluginScanFinished;
        BluetoothPlugin.BleServiceScanEmpty -= OnPluginScanEmpty;
        BluetoothPlugin.BleServiceDataAvailable -= OnRobotData;
        BluetoothPlugin.OnGpsDisabled -= OnGpsDisabled;
        InputManager.ClickHandler.PointerDown -= OnArrowDown;
        InputManager.ClickHandler.PointerUp -= OnArrowUp;
        InputManager.ClickHandler.Clicked -= OnClicked;
        DevicePopupElement.PopupElementClicked -= Connect;
        bluetoothCmd.Dropped -= OnQueueDropped;

        // The link outlives every scene, so this is the app quitting.
        StopRobotBeforeLeaving();
    }

    protected override void OnUpdate()
    {
        ReleaseAbandonedArrow();
        if (isSuddenDisconnection)
        {
            isSuddenDisconnection = false;
            AskConnection(isSuddenDisconnect: true);
        }
    }

    static bool IsUsable(GameObject control) => control.TryGet<Selectable>() is { IsInteractable: true };
}

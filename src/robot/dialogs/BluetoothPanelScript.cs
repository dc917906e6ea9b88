namespace Vorn;

/// <summary>Leads from the question through the device list to the result, one popup at a time over one dim layer.</summary>
/// <param name="backgroundFader">The dim layer. It carries a button, so that a tap on it has one meaning at most.</param>
public sealed partial class BluetoothPanelScript(
    FaderScript backgroundFader,
    BluetoothConfirmPopupScript confirmationPopup,
    DeviceListPopupScript devicePopup,
    ConnectionResultScript resultPopup) : AbstractPopupPanelScript<BluetoothPanelScript>(backgroundFader)
{
    Action? dimLayerTap;
    Routine? openCloseRoutine;
    bool isDark;

    /// <summary>A question has been shown.</summary>
    public static event Action? BluetoothAskingStart;

    /// <summary>The dialogs have ended, in whatever way.</summary>
    public static event Action? BluetoothAskingEnd;

    /// <summary>The child dismissed the device list. It follows <see cref="BluetoothAskingEnd"/>.</summary>
    public static event Action? ScanPanelClosedByUser;

    /// <summary>Whether any of the dialogs is open.</summary>
    public bool IsAsking => confirmationPopup.IsOpen || devicePopup.IsOpen || resultPopup.IsOpen;

    public float ClosingTime => FadingController.Instance.FadingTime;

    /// <summary>The connect form of the question.</summary>
    public void ShowConfirmationPopup(
        string message, string warning, Action? yesCallback, Action? noCallback, bool isAskForConnection) =>
        Ask(() => confirmationPopup.ShowPopup(message, warning, yesCallback, noCallback + End, isAskForConnection));

    /// <summary>The disconnect form of the question.</summary>
    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback, bool isAskForConnection) =>
        Ask(() => confirmationPopup.ShowPopup(message, yesCallback, noCallback + End, isAskForConnection));

    public void CloseConfirmationPopup(bool enlightBackground) => Close(confirmationPopup.ClosePopup, enlightBackground);

    protected override void OnWake()
    {
        base.OnWake();
        BackgroundFader.Get<Button>().Clicked += () => dimLayerTap?.Invoke();
    }

    protected override void OnEnable()
    {
        BluetoothControllerScript.ScanBegin += OnScanBegin;
        BluetoothControllerScript.ScanEnd += OnScanEnd;
        BluetoothControllerScript.Connecting += OnConnecting;
        BluetoothControllerScript.Connected += OnConnectionSuccess;
        BluetoothControllerScript.ConnectionFailed += OnConnectionFail;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.ScanBegin -= OnScanBegin;
        BluetoothControllerScript.ScanEnd -= OnScanEnd;
        BluetoothControllerScript.Connecting -= OnConnecting;
        BluetoothControllerScript.Connected -= OnConnectionSuccess;
        BluetoothControllerScript.ConnectionFailed -= OnConnectionFail;
    }

    static void End() => BluetoothAskingEnd?.Invoke();

    void Ask(Action show)
    {
        Open(confirmationPopup, darkenBackground: true);
        show();
        openCloseRoutine = After(ClosingTime, () => dimLayerTap = confirmationPopup.CancelBehaviour);
        BluetoothAskingStart?.Invoke();
    }

    /// <summary>Activates a popup in place of whichever is open, and of all that was waiting to happen to that one.</summary>
    void Open(Component popup, bool darkenBackground)
    {
        Disarm();
        resultPopupRoutine?.Stop();
        if (confirmationPopup.IsOpen)
            confirmationPopup.ClosePopup();
        if (devicePopup.IsOpen)
            devicePopup.CloseDeviceListPopupScript(ClosingTime);
        if (resultPopup.IsOpen)
            resultPopup.ClosePopup();

        if (darkenBackground && !isDark)
        {
            isDark = true;
            DarkenBackground();
        }
        popup.GameObject.SetActive(true);
    }

    void Close(Action close, bool enlightBackground)
    {
        Disarm();
        close();
        if (!enlightBackground)
            return;
        isDark = false;
        EnlightBackground();
    }

    void Disarm()
    {
        openCloseRoutine?.Stop();
        dimLayerTap = null;
    }
}

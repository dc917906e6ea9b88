/*
 * Finds robots by switching on the plugin's scan and polling its device list. Scan starts
 * ScanRoutine, which gathers names by address through ListNewRobots, adds them to the panel as
 * they turn up and hands them over in ScanEnd. CutScanShort ends that early with null, and the
 * plugin's own callbacks raise ScanEnd as well.
 */
using Bluetooth;
using Bluetooth.Callback;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    const string RobotNamePrefix = "Vorn";
    const int ScanStarts = 3;
    const float ScanStartGap = 0.1f;
    const int ScanPolls = 10;
    const float ScanPollGap = 1;
    const float ScanEndDelay = 0.5f;
    const float ScanRetryDelay = 1;

    Routine? androidScanRoutine;

    /// <summary>Looks for robots, unless one is connected, and lists them if the device list is open.</summary>
    public void Scan()
    {
        if (IsDeviceConnected)
            return;
        ScanBegin?.Invoke();
        Restart(ref androidScanRoutine, ScanRoutine());
    }

    static void ListNewRobots(Dictionary<string, string> found)
    {
        foreach (var (address, name) in BluetoothPlugin.GetBleDeviceList())
        {
            // The list is read again at each poll, so TryAdd lets an address through to the panel
            // only the first time. The prefix is case-sensitive.
            if (name.StartsWith(RobotNamePrefix, StringComparison.Ordinal) && found.TryAdd(address, name))
                BluetoothPanelScript.Optional?.AddElementToPopup(name, address);
        }
    }

    static bool SwitchScan(bool on) => PluginCall.Try(() => BluetoothPlugin.ScanLeDevice(on));

    IEnumerator<Wait> ScanRoutine()
    {
        var found = new Dictionary<string, string>();
        for (var start = 0; start < ScanStarts; start++)
        {
            if (start > 0)
                yield return Wait.Seconds(ScanStartGap);
            // A start that succeeds leads to the next one, so a good scan is switched on three
            // times. The first failure reports what was found, sets the plugin up again and gives
            // up this routine.
            if (SwitchScan(on: true))
                continue;

            ScanEnd?.Invoke(found);
            yield return Wait.For(StartRoutine(BluetoothCallbackScript.Instance.Init()));
            yield return Wait.Seconds(ScanRetryDelay);
            if (BluetoothPanelScript.Optional is { IsListingDevices: true })
                ScanAgain();
            yield break;
        }

        // Ten polls a second apart, then half a second more: about 10.7 seconds with the gaps
        // between starts. A failed poll ends the loop early, but what was found is still reported.
        for (var poll = 0; poll < ScanPolls; poll++)
        {
            yield return Wait.Seconds(ScanPollGap);
            if (!PluginCall.Try(() => ListNewRobots(found)))
                break;
        }
        yield return Wait.Seconds(ScanEndDelay);
        ScanEnd?.Invoke(found);
        SwitchScan(on: false);
    }

    void ScanAgain()
    {
        if (IsDeviceConnected)
            return;
        BluetoothPanelScript.Optional?.ReloadDevicePopup();
        Scan();
    }

    void CutScanShort()
    {
        if (androidScanRoutine is null)
            return;
        androidScanRoutine.Stop();
        androidScanRoutine = null;
        SwitchScan(on: false);
        ScanEnd?.Invoke(null);
    }

    void OnPluginScanFinished()
    {
        var found = new Dictionary<string, string>();
        ListNewRobots(found);
        ScanEnd?.Invoke(found);
    }

    void OnPluginScanEmpty() => ScanEnd?.Invoke(null);

    void OnGpsDisabled() => IsGPSDisabled = true;

    void OnClicked(GameObject clicked)
    {
        if (clicked.Name == GameObjectName.SCAN_BUTTON && IsUsable(clicked))
            ScanAgain();
        else if (clicked.Name == GameObjectName.SETTINGS_BUTTON && IsUsable(clicked))
            BluetoothPlugin.GoToGPSSetting();
    }
}

namespace Vorn;

public sealed partial class BluetoothPanelScript
{
    public bool IsListingDevices => devicePopup.IsOpen;

    /// <summary>Opens the list over the background that the question left dark. It can be dismissed while no scan runs.</summary>
    /// <param name="devices">Names by address.</param>
    public void OpenDevicePopup(IReadOnlyDictionary<string, string>? devices)
    {
        Open(devicePopup, darkenBackground: false);
        devicePopup.OpenDeviceListPopupScript(devices);
        dimLayerTap = DismissDevicePopup;
    }

    public void CloseDevicePopup(bool enlightBackground) =>
        Close(() => devicePopup.CloseDeviceListPopupScript(ClosingTime), enlightBackground);

    public void ReloadDevicePopup() => devicePopup.ReloadElements(null);

    public void AddElementToPopup(string name, string id)
    {
        if (IsListingDevices)
            devicePopup.AddElementToPopup(name, id);
    }

    // A scan may outlive the scene that began it, and then it is no business of this scene's dialogs.
    void OnScanBegin()
    {
        if (IsListingDevices)
            Disarm();
    }

    void OnScanEnd(IReadOnlyDictionary<string, string>? devices)
    {
        if (IsListingDevices)
            dimLayerTap = DismissDevicePopup;
    }

    void DismissDevicePopup()
    {
        CloseDevicePopup(enlightBackground: true);
        End();
        ScanPanelClosedByUser?.Invoke();
    }
}

namespace Vorn;

// What the list says about the scan. The link controller hears its two buttons by name.
public sealed partial class DeviceListPopupScript
{
    /// <summary>The picture lies where a second row would go.</summary>
    const int RowsAbovePicture = 1;

    public required Label searchText { private get; init; }

    public required Label alternativeText { private get; init; }

    public required Label warningText { private get; init; }

    public required Figure loadinAnim { private get; init; }

    /// <summary>Fills the empty list with a picture of the search, or of a robot that is still asleep.</summary>
    public required Figure picture { private get; init; }

    public required Button scanButton { private get; init; }

    public required Button settingsButton { private get; init; }

    public required Label settingsButtonText { private get; init; }

    static void Show(Label label, string key)
    {
        label.Text = Texts.Get(key);
        label.GameObject.SetActive(true);
    }

    void ShowPicture(string clip)
    {
        picture.GameObject.SetActive(true);
        picture.Play(clip, loop: true);
    }

    void ResetStatus()
    {
        searchText.Text = "";
        scanButton.Interactable = settingsButton.Interactable = false;
        settingsButton.GameObject.SetActive(false);
        alternativeText.GameObject.SetActive(false);
        warningText.GameObject.SetActive(false);
        picture.GameObject.SetActive(false);
    }

    void OnScanBegin()
    {
        ResetStatus();
        Show(searchText, TextKeys.SEARCHING);
        loadinAnim.GameObject.SetActive(true);
        ShowPicture("searching");
    }

    void OnScanEnd(IReadOnlyDictionary<string, string>? foundDevices)
    {
        Show(searchText, TextKeys.SEARCH_END);
        loadinAnim.GameObject.SetActive(false);
        picture.GameObject.SetActive(false);
        scanButton.Interactable = true;
        if (elements.Count > 0)
            return;

        Show(alternativeText, TextKeys.DEVICE_NOT_FOUND);
        if (!BluetoothControllerScript.Instance.IsGPSDisabled)
        {
            ShowPicture("nothing");
            return;
        }

        Show(warningText, TextKeys.GEOLOC);
        Show(settingsButtonText, TextKeys.SETTINGS);
        settingsButton.GameObject.SetActive(true);
        settingsButton.Interactable = true;
    }
}

/*
 * Keeps a scroll view of robots, one row for each address, and the popup's own opening and
 * closing. Opening refills the list and fades it in, and input is allowed only once the fade time
 * is over. Closing blocks input at once, removes the rows and deactivates the object after the
 * given time. Each direction stops the routine that the other left waiting, so a late step cannot
 * undo a newer request.
 */
using System.Globalization;

namespace Vorn;

/// <summary>The list of the robots that a scan has found. Its object has a canvas group and a fader.</summary>
public sealed partial class DeviceListPopupScript : AbstractSingletonScript<DeviceListPopupScript>
{
    /// <summary>
    /// The rows from top to bottom. The count gives the next row its name and offset, and the
    /// content its height.
    /// </summary>
    readonly List<DevicePopupElement> elements = [];
    Routine? openingRoutine;
    Routine? closingRoutine;
    int fadingTweenId;

    /// <summary>Builds an empty row, placed where the first one goes.</summary>
    public required Func<GameObject> rowTemplate { private get; init; }

    public required float elementHeight { private get; init; }

    public required ScrollView myScrollRect { private get; init; }

    public required LedAnimScript ledAnim { private get; init; }

    /// <summary>True from the opening until a close begins.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// A request that waits for the next update, which clears it.
    /// </summary>
    bool Disconnected { get; set; }

    public FaderScript GetFader() => Get<FaderScript>();

    /// <param name="devices">Names by address.</param>
    public void OpenDeviceListPopupScript(IReadOnlyDictionary<string, string>? devices)
    {
        // A close that is still waiting would deactivate the list just after it was opened again.
        closingRoutine?.Stop();
        ReloadElements(devices);
        Fade(fadeIn: true);
        openingRoutine = After(FadingController.Instance.FadingTime, () => Get<CanvasGroup>().Interactable = true);
        IsOpen = true;
    }

    public void CloseDeviceListPopupScript(float time)
    {
        IsOpen = false;
        // Otherwise a list closed during its opening fade would become interactable again.
        openingRoutine?.Stop();
        Get<CanvasGroup>().Interactable = false;
        RemoveRows();
        Fade(fadeIn: false);
        closingRoutine?.Stop();
        closingRoutine = After(time, () =>
        {
            ledAnim.SetAlphaToZero();
            GameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Null leaves the list empty. The status is reset before the rows go in, which hides the
    /// picture and disables both buttons.
    /// </summary>
    public void ReloadElements(IReadOnlyDictionary<string, string>? devices)
    {
        RemoveRows();
        ResetStatus();
        foreach (var (address, name) in devices ?? new Dictionary<string, string>())
            AddElementToPopup(name, address);
    }

    /// <summary>Adds a row below the others, unless the address has one already.</summary>
    public void AddElementToPopup(string elementName, string elementId)
    {
        // A repeated report of an address is dropped, and the row keeps the name it had first.
        if (elements.Exists(element => element.Id == elementId))
            return;
        var row = rowTemplate().Named(elements.Count.ToString(CultureInfo.InvariantCulture)).Has(out DevicePopupElement element);
        // The template stands in the first place, so with a height of 130 the third row, added
        // when the count is 2, moves down by 260.
        row.Rect.AnchoredPosition -= new Vector2(0, elements.Count * elementHeight);
        element.SetText(elementName, elementId);
        element.ParentScrollRect = myScrollRect;
        myScrollRect.Content.Add(row);
        elements.Add(element);
        FitContent();
        if (elements.Count > RowsAbovePicture)
            picture.GameObject.SetActive(false);
    }

    public void OnDevicePopupElementClick(string id) => CloseDeviceListPopupScript(FadingController.Instance.FadingTime);

    /// <summary>Has the list close in its next update.</summary>
    public void OnDisconnect() => Disconnected = true;

    protected override void OnUpdate()
    {
        if (Disconnected && IsOpen)
            CloseDeviceListPopupScript(FadingController.Instance.FadingTime);
        // Cleared even when the list is closed, or an old request would shut the next list as soon
        // as it opened.
        Disconnected = false;
    }

    protected override void OnEnable()
    {
        DevicePopupElement.PopupElementClicked += OnDevicePopupElementClick;
        BluetoothControllerScript.ScanBegin += OnScanBegin;
        BluetoothControllerScript.ScanEnd += OnScanEnd;
    }

    protected override void OnDisable()
    {
        DevicePopupElement.PopupElementClicked -= OnDevicePopupElementClick;
        BluetoothControllerScript.ScanBegin -= OnScanBegin;
        BluetoothControllerScript.ScanEnd -= OnScanEnd;
    }

    void Fade(bool fadeIn)
    {
        var fader = GetFader();
        // A fade still running the other way would work against the new one.
        Tween.Cancel(fadingTweenId);
        fadingTweenId = fadeIn ? fader.FadeIn() : fader.FadeOut();
        ledAnim.Fade(fadeIn ? 1 : 0, fader.FadingTime);
    }

    void RemoveRows()
    {
        elements.ForEach(element => element.GameObject.Destroy());
        elements.Clear();
        FitContent();
        myScrollRect.NormalizedPosition = 0;
    }

    /// <summary>
    /// Four rows of 130 make the content 520 high, and an empty list makes it 0.
    /// </summary>
    void FitContent() => myScrollRect.Content.Sized(myScrollRect.Content.Rect.Size.X, elements.Count * elementHeight);
}

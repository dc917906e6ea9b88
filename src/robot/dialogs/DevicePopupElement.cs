/*
 * Shows one robot's name and short identifier and turns a tap into two static events. The first
 * goes to all enabled rows, and each compares itself with the sender, so that choosing one row
 * unmarks the others. The second hands the address to whoever acts on the choice, and the list
 * closes on it.
 */
namespace Vorn;

/// <summary>One robot's row in the device list.</summary>
public sealed class DevicePopupElement(Sprite myImage, Label mainText, Label idText) : ScrollingTileScript
{
    static readonly Color normalTextColor = Theme.Ink;
    static readonly Color selectedTextColor = Theme.Night;

    public static event Action<DevicePopupElement>? PopupElementSelected;

    /// <summary>Carries the robot's address.</summary>
    public static event Action<string>? PopupElementClicked;

    /// <summary>The robot's address, exactly as it was reported.</summary>
    public string Id { get; private set; } = "";

    public bool IsSelected { get; private set; }

    Art normalSprite => Lists.RowPlate(GameObject.Rect.Size, selected: false);

    Art selectedSprite => Lists.RowPlate(GameObject.Rect.Size, selected: true);

    public void SetText(string name, string address)
    {
        const int Significant = BluetoothControllerScript.ANDROID_UUID_SIGNIFICANT_INDEX;
        // With the index at 9, "00:11:22:aa:bb:cc" is cut to "aa:bb:cc" and shown as "ID: AABBCC".
        // An address of 9 characters or fewer is used whole.
        var shortId = address.Length > Significant ? address[Significant..] : address;
        Id = address;
        mainText.Text = name.ToUpperInvariant();
        idText.Text = "ID: " + shortId.Replace(":", "", StringComparison.Ordinal).ToUpperInvariant();
    }

    protected override void OnStart() => Get<ClickableObjectScript>().Clicked += OnClick;

    protected override void OnEnable() => PopupElementSelected += OnSelected;

    protected override void OnDisable() => PopupElementSelected -= OnSelected;

    void OnClick()
    {
        // A touch that is scrolling the list must not choose a robot.
        if (IsParentScrolling)
            return;
        ButtonClickSoundControllerScript.Optional?.PlayClickSound();
        // A row already marked needs no repainting, but its tap still reports the address.
        if (!IsSelected)
            PopupElementSelected?.Invoke(this);
        PopupElementClicked?.Invoke(Id);
    }

    void OnSelected(DevicePopupElement selected)
    {
        IsSelected = selected == this;
        myImage.Art = IsSelected ? selectedSprite : normalSprite;
        mainText.Color = idText.Color = IsSelected ? selectedTextColor : normalTextColor;
    }
}

namespace Vorn;

/// <summary>A row or tile of a scrolling list: a caption on a plate that can look chosen.</summary>
public abstract class ListEntry(Sprite myImage, Label mainText) : ScrollingTileScript
{
    static readonly Color normalTextColor = Swatch.Violet.Deep;
    static readonly Color selectedTextColor = Theme.Ink;

    readonly Art normalSprite = Lists.RowPlate(myImage.GameObject.Rect.Size, selected: false);
    readonly Art selectedSprite = Lists.RowPlate(myImage.GameObject.Rect.Size, selected: true);

    public bool IsSelected { get; protected set; }

    protected static ButtonClickSoundControllerScript? buttonSoundCtrl => ButtonClickSoundControllerScript.Optional;

    protected ListPopup Popup => field ??= GameObject.InParents<ListPopup>()!;

    protected Sprite Plate => myImage;

    protected Label Caption => mainText;

    /// <summary>False for a press that became a scroll, while the popup fades in or out, and under a question.</summary>
    /// <remarks>A pressed entry hears its release even once a question has come up over it, as when the press ended
    /// the typing of a name that is taken.</remarks>
    protected bool CanAnswer =>
        !IsParentScrolling && Popup.IsInteractable && ConfirmationPopupPanel.Optional is not { IsAsking: true };

    public virtual void SetText(string text) => mainText.Text = LocalizationManager.ToUpper(text);

    public string GetText() => mainText.Text;

    protected override void OnWake() => ParentScrollRect = GameObject.InParents<ScrollView>();

    protected void Highlight(bool on) =>
        (myImage.Art, mainText.Color) = on ? (selectedSprite, selectedTextColor) : (normalSprite, normalTextColor);

    protected void SetSelected(bool selected) => Highlight(IsSelected = selected);
}

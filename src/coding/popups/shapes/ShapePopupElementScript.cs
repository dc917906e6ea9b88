namespace Vorn.Coding;

/// <summary>The tile of one built-in shape. An animal's stays locked until its tangram has been solved.</summary>
/// <param name="shapeCode">The key of the shape's name, and of the flag that unlocks it.</param>
public sealed class ShapePopupElementScript(
    string shapeCode, bool enableByDefault, Sprite myImage, Label mainText, CanvasGroup textAndFigureCanvas,
    Func<GameObject> lockTemplate) : ListEntry(myImage, mainText)
{
    const float disabledAlpha = 0.5f;
    const string lockTapAnimName = "oscillation";
    const string lockStillAnimName = "still";

    Figure? padlock;

    public static event Action<string>? PopupElementClicked;
    public static event Action? LockedClicked;

    /// <summary>Carries null when no tile is selected any more.</summary>
    public static event Action<ShapePopupElementScript?>? PopupElementSelected;

    public bool IsEnabled { get; private set; }

    public string GetShapeCode() => shapeCode;

    /// <summary>Unlike a name that the child typed, a shape's is never cut short: a long one is set narrower.</summary>
    public override void SetText(string text)
    {
        base.SetText(text);
        var label = Caption.GameObject;
        label.Rect.Size = label.Rect.Size with { X = Stage.Width };
        label.Scale = new Vector2(MathF.Min(1, ListEntries.PictureSize.X / Caption.TextSize.X), 1);
    }

    /// <summary>Reads the shape's flag, and locks or unlocks the tile.</summary>
    public void CheckEnabled()
    {
        IsEnabled = enableByDefault || StateControllerScript.Instance.GetGameStateByKey(shapeCode);
        Plate.Alpha = textAndFigureCanvas.Alpha = IsEnabled ? 1 : disabledAlpha;

        if (IsEnabled)
        {
            padlock?.GameObject.Destroy();
            padlock = null;
        }
        else if (padlock is null)
        {
            padlock = GameObject.Add(lockTemplate()).Get<Figure>();
            padlock.Play(lockStillAnimName, loop: true);
        }
    }

    protected override void OnStart()
    {
        Get<ClickableObjectScript>().Clicked += OnClick;
        SetText(Texts.Get(shapeCode));
    }

    protected override void OnEnable() => PopupElementSelected += OnElementSelected;

    protected override void OnDisable() => PopupElementSelected -= OnElementSelected;

    void OnClick()
    {
        if (!CanAnswer)
            return;

        buttonSoundCtrl?.PlayClickSound();
        if (padlock is null)
        {
            if (!IsSelected)
                PopupElementSelected?.Invoke(this);
            PopupElementClicked?.Invoke(shapeCode);
            return;
        }

        PopupElementSelected?.Invoke(null);
        padlock.Play(lockTapAnimName);
        padlock.Queue(lockStillAnimName, loop: true);
        LockedClicked?.Invoke();
    }

    void OnElementSelected(ShapePopupElementScript? selected) => SetSelected(selected == this);
}

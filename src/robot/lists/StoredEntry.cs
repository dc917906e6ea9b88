namespace Vorn;

/// <summary>An entry that stands for a stored file: a tap chooses it and a long press asks to delete it.</summary>
/// <typeparam name="T">The kind of entry. Each kind has events of its own.</typeparam>
public abstract class StoredEntry<T>(Sprite myImage, Label mainText) : ListEntry(myImage, mainText) where T : StoredEntry<T>
{
    bool isHeld;

    public static event Action<T>? PopupElementSelected;

    /// <summary>Carries the entry's <see cref="FileName"/>.</summary>
    public static event Action<string>? PopupElementClicked;

    /// <inheritdoc cref="PopupElementClicked"/>
    public static event Action<string>? PopupElementHeld;

    /// <summary>The name as the store listed it. The caption, being in capitals, may not lead back to the same file.</summary>
    public string FileName { get; private set; } = "";

    HoldableObjectScript myHoldable => field ??= Get<HoldableObjectScript>();

    public override void SetText(string text) => Caption.Text = StoredName.Caption(FileName = text);

    public void OnDeselect() => SetSelected(false);

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        myHoldable.StopTimer();
    }

    protected override void OnStart()
    {
        myHoldable.PointerDown += OnDown;
        myHoldable.PointerUp += OnUp;
        myHoldable.ObjectHeld += OnHeld;
    }

    protected override void OnEnable()
    {
        PopupElementSelected += OnElementSelected;
        NameEntry<T>.SaveNewClicked += OnDeselect;
    }

    protected override void OnDisable()
    {
        PopupElementSelected -= OnElementSelected;
        NameEntry<T>.SaveNewClicked -= OnDeselect;
    }

    void OnDown() => isHeld = false;

    void OnUp()
    {
        if (!isHeld)
            Choose(PopupElementClicked);
    }

    void OnHeld()
    {
        isHeld = true;
        Choose(PopupElementHeld);
    }

    void Choose(Action<string>? announce)
    {
        if (!CanAnswer)
            return;

        buttonSoundCtrl?.PlayClickSound();
        if (!IsSelected)
            PopupElementSelected?.Invoke((T)this);
        announce?.Invoke(FileName);
    }

    void OnElementSelected(T selected) => SetSelected(selected == this);
}

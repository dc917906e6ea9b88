namespace Vorn;

/// <summary>The first entry of a save list, which turns into a field for a new name when it is tapped.</summary>
/// <typeparam name="T">The kind of stored entry that shares the list with it.</typeparam>
public abstract class NameEntry<T>(NameEntryParts parts) : ListEntry(parts.Plate, parts.Caption) where T : StoredEntry<T>
{
    readonly TextField inputText = parts.Input;
    GameObject? myTap;

    public static event Action? SaveNewClicked;

    /// <summary>Carries the cleaned name. The field stays open until its popup resets the entry.</summary>
    public static event Action<string>? SuccessSubmit;

    public static event Action? FailSubmit;

    /// <summary>Whether the field has had the focus since the entry was last put at rest.</summary>
    public bool WasInputFocused { get; private set; }

    /// <summary>Whether the name in the open field has been handed on.</summary>
    public bool IsSubmitted { get; private set; }

    /// <summary>Whether the scene's tutorial is running, in which case the entry asks for a tap and suggests a name.</summary>
    protected abstract bool IsDoingTutorial { get; }

    /// <summary>Puts the entry at rest. In a tutorial the list then holds still until the entry has been tapped.</summary>
    public void SetDefault()
    {
        LooseFocus();
        WasInputFocused = false;
        ParentScrollRect?.Enabled = !IsDoingTutorial;
    }

    /// <summary>Opens the field.</summary>
    public void Select()
    {
        if (IsSelected)
            return;

        ShowField(true);
        inputText.Focus();
        WasInputFocused = true;
        if (IsDoingTutorial)
            inputText.Text = LocalizationManager.ToUpper(Texts.Get(TextKeys.TUTORIAL));
        RemoveHint();
        ParentScrollRect?.Enabled = true;
    }

    /// <summary>Closes the field and forgets what was typed.</summary>
    public void LooseFocus()
    {
        ShowField(false);
        if (!IsDoingTutorial || !IsRunning || myTap is not null)
            return;

        // On the popup itself, the hand is neither clipped by the list nor covered by the entries that follow.
        myTap = GameObject.Add(Hints.Tap().At(parts.HintPosition.X, parts.HintPosition.Y));
        myTap.SetParent(Popup.GameObject);
    }

    /// <summary>Gives up the highlight to a stored entry that was chosen. An open field stays as it is.</summary>
    public void Deselect(T chosen) => Highlight(false);

    protected override void OnWake()
    {
        base.OnWake();
        Get<ClickableObjectScript>().Clicked += OnClick;
        inputText.FocusArea = GameObject;
        inputText.Submitted += SubmitText;
        inputText.Cancelled += LooseFocus;
    }

    protected override void OnEnable() => StoredEntry<T>.PopupElementSelected += Deselect;

    protected override void OnDisable()
    {
        StoredEntry<T>.PopupElementSelected -= Deselect;
        RemoveHint();
    }

    void OnClick()
    {
        if (!CanAnswer)
            return;

        buttonSoundCtrl?.PlayClickSound();
        Select();
        SaveNewClicked?.Invoke();
    }

    void SubmitText(string typed)
    {
        if (StoredName.TryClean(typed, out var name))
        {
            IsSubmitted = true;
            SuccessSubmit?.Invoke(name);
            return;
        }

        FailSubmit?.Invoke();
        LooseFocus();
    }

    void ShowField(bool open)
    {
        IsSelected = open;
        IsSubmitted = false;
        Highlight(!open);
        parts.Invitation.SetActive(!open);
        inputText.Text = "";
        inputText.GameObject.SetActive(open);
    }

    void RemoveHint()
    {
        myTap?.Destroy();
        myTap = null;
    }
}

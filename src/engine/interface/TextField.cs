using System.Globalization;
using System.Text;

namespace Vorn.Engine;

/// <summary>One line of typing. Enter, a press elsewhere or another field's focus submits it; only Escape cancels,
/// and the window losing the focus leaves it open.</summary>
/// <param name="caret">A child of the label's object, anchored at its centre.</param>
public sealed class TextField(Label label, GameObject caret) : Component, IClickHandler
{
    const float BlinkPeriod = 1;

    int caretIndex;
    double editedAt;

    public event Action<string>? Submitted;
    public event Action? Cancelled;

    /// <summary>In UTF-16 units. A letter that would not fit whole is not taken.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>The object within which a press does not take the focus away: the field's own unless set.</summary>
    public GameObject FocusArea
    {
        get => field ?? GameObject;
        set;
    }

    public bool IsFocused => Game.Current.Input.FocusedField == this;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;

        Game.Current.Input.FocusedField?.Submit();
        Game.Current.Input.FocusedField = this;
        Edit(Text, Text.Length);
    }

    /// <summary>Gives up the focus without raising anything. False if it did not have it.</summary>
    public bool Blur()
    {
        if (!IsFocused)
            return false;

        Game.Current.Input.FocusedField = null;
        caret.SetActive(false);
        return true;
    }

    public void Submit()
    {
        if (Blur())
            Submitted?.Invoke(Text);
    }

    public void Cancel()
    {
        if (Blur())
            Cancelled?.Invoke();
    }

    public void OnPointerClick(PointerEvent e) => Focus();

    protected override void OnWake()
    {
        label.RichText = label.Wraps = false;
        caret.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (!IsFocused)
            return;

        caret.Rect.AnchoredPosition = new Vector2(label.CaretX(caretIndex) - label.GameObject.Rect.Bounds.Center.X, 0);
        caret.SetActive((Time.Now - editedAt) % BlinkPeriod < BlinkPeriod * 0.6f);
    }

    protected override void OnDisable() => Blur();

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= CharacterLimit)
                Edit(Text.Insert(caretIndex, letter.ToString()), caretIndex + letter.Utf16SequenceLength);
        }
    }

    internal void Press(Key key)
    {
        // The caret steps over whole letters as the eye sees them, accents and emoji included.
        var starts = StringInfo.ParseCombiningCharacters(Text);
        var before = starts.LastOrDefault(start => start < caretIndex, 0);
        var after = starts.FirstOrDefault(start => start > caretIndex, Text.Length);

        switch (key)
        {
            case Key.Enter: Submit(); break;
            case Key.Escape: Cancel(); break;
            case Key.Backspace: Edit(Text[..before] + Text[caretIndex..], before); break;
            case Key.Delete: Edit(Text[..caretIndex] + Text[after..], caretIndex); break;
            case Key.Left: Edit(Text, before); break;
            case Key.Right: Edit(Text, after); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
        }
    }

    void Edit(string text, int newCaretIndex)
    {
        label.Text = text;
        caretIndex = newCaretIndex;
        editedAt = Time.Now;
    }
}

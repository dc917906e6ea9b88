namespace Vorn.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    /// <summary>Raised for every change, whether a click or the code made it.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The picture that shows the toggle's state, for whoever swaps it.</summary>
    public Picture? Image { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }
}

namespace Vorn.Engine;

/// <summary>A control that can be pressed, or switched off so that it cannot.</summary>
public class Selectable : Component, IPressHandler
{
    /// <summary>Raised when <see cref="Interactable"/> or <see cref="IsPressed"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>Whether the control and every canvas group above it allow it to answer.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = GameObject; node is not null; node = node.Parent)
            {
                if (node.TryGet<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public void OnPointerDown(PointerEvent e) => IsPressed = IsInteractable;

    public void OnPointerUp(PointerEvent e) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;

    void Change(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged?.Invoke();
    }
}

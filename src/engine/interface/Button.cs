namespace Vorn.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}

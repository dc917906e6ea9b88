namespace Vorn.Coding;

/// <summary>Switches its object's clickable, and its button if it has one, off for a stretch of the tutorial.</summary>
public abstract class ClickGate : Component
{
    protected void Close() => SetOpen(false);

    protected void Open() => SetOpen(true);

    void SetOpen(bool isOpen)
    {
        Get<ClickableObjectScript>().Enabled = isOpen;
        TryGet<Selectable>()?.Interactable = isOpen;
    }
}

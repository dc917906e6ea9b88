namespace Vorn;

/// <summary>A row or tile of a list. A drag that begins on it scrolls the list, and so is not to be taken for a tap.</summary>
public abstract class ScrollingTileScript : Component, IDragHandler
{
    public ScrollView? ParentScrollRect { get; set; }

    /// <summary>True while a drag that began here goes on, which includes the click at its release.</summary>
    public bool IsParentScrolling { get; private set; }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        IsParentScrolling = true;
        ParentScrollRect?.OnBeginDrag(e);
    }

    public virtual void OnDrag(PointerEvent e) => ParentScrollRect?.OnDrag(e);

    public virtual void OnEndDrag(PointerEvent e)
    {
        ParentScrollRect?.OnEndDrag(e);
        IsParentScrolling = false;
    }
}

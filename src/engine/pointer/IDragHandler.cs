namespace Vorn.Engine;

/// <summary>Hears a press on an object turn into a drag, each of its moves, and its end.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

namespace Vorn.Engine;

/// <summary>Hears a drag end over an object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}

namespace Vorn.Engine;

/// <summary>Hears the pointer come over an object, or any of its descendants, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}

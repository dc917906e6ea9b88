namespace Vorn.Engine;

/// <summary>Hears the pointer go down on an object, and come up again wherever it then is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

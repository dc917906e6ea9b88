namespace Vorn.Engine;

/// <summary>Hears the wheel turn over an object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent e);
}

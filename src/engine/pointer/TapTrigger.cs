namespace Vorn.Engine;

/// <summary>Runs an action when its object is tapped. Several on one object answer in the order they were added.</summary>
public sealed class TapTrigger(Action<PointerEvent> action) : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent e) => action(e);
}

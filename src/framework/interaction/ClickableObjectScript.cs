/// <summary>Turns presses, releases and clicks on its object into its own events, and then into the global ones.</summary>
public class ClickableObjectScript : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;
    public event Action? PointerDown;
    public event Action? PointerUp;

    public virtual void OnPointerDown(PointerEvent e)
    {
        PointerDown?.Invoke();
        InputManager.ClickHandler.PointDown(GameObject);
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        Clicked?.Invoke();
        InputManager.ClickHandler.Click(GameObject);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        PointerUp?.Invoke();
        InputManager.ClickHandler.PointUp(GameObject);
    }

    protected override void OnStart() => GameObject.RequireCollider("Clickable");
}

/// <summary>Reports a release of the pointer anywhere outside its object's rectangle.</summary>
public class ClickOutsideScript : Component
{
    RectLayout rectTransform = null!;

    public event Action? ClickedOutside;

    protected override void OnStart() => rectTransform = GameObject.Rect;

    protected override void OnUpdate()
    {
        if (Input.ButtonUp(0) && !rectTransform.Contains(Input.PointerPosition))
            ClickedOutside?.Invoke();
    }
}

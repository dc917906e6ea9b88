/// <summary>An area that dragged objects can enter and be dropped on. Its events carry the dragged object.</summary>
public class DropTargetScript : Component, IDropHandler, IHoverHandler
{
    public event Action<GameObject>? Dropped;
    public event Action<GameObject>? DropAreaEntered;

    public virtual void OnDrop(PointerEvent e)
    {
        if (e.Dragged is not { } dragged)
            return;

        Dropped?.Invoke(dragged);
        InputManager.DragAndDropHandler.Drop(dragged, GameObject);
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        if (e.Dragged is not { } dragged)
            return;

        DropAreaEntered?.Invoke(dragged);
        InputManager.DragAndDropHandler.EnterDropArea(dragged, GameObject);
    }

    protected override void OnStart() => GameObject.RequireCollider("Drop");
}

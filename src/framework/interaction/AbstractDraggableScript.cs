/// <summary>The base of everything that can be dragged. It announces the drag; a subclass says what a move does.</summary>
public abstract class AbstractDraggableScript : Component, IDragHandler
{
    public event Action? DragStarted;
    public event Action? DragEnded;

    /// <summary>Changes between the object's own event and the global one.</summary>
    public bool IsDragging { get; set; }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        DragStarted?.Invoke();
        IsDragging = true;
        InputManager.DragAndDropHandler.BeginDrag(GameObject);
    }

    public abstract void OnDrag(PointerEvent e);

    public virtual void OnEndDrag(PointerEvent e)
    {
        DragEnded?.Invoke();
        IsDragging = false;
        InputManager.DragAndDropHandler.EndDrag(GameObject);
    }

    protected override void OnStart() => GameObject.RequireCollider("Draggable");
}

public static partial class InputManager
{
    /// <summary>Every press, release and click on a clickable object, raised after the object's own event.</summary>
    public static class ClickHandler
    {
        public static event Action<GameObject>? Clicked;
        public static event Action<GameObject>? PointerDown;
        public static event Action<GameObject>? PointerUp;

        /// <summary>
        /// The name is read for the log even when nobody listens, so the object must not be null.
        /// The log line comes before anything the listeners do.
        /// </summary>
        public static void Click(GameObject clickedObject)
        {
            Log.Debug($"INPUT: <{clickedObject.Name}> object clicked.");
            Clicked?.Invoke(clickedObject);
        }

        /// <summary>
        /// On a holdable object HoldManager.PointerDown has been raised by now, because
        /// HoldableObjectScript listens to the clickable's own event, which goes first.
        /// </summary>
        public static void PointDown(GameObject pointDownObject) => PointerDown?.Invoke(pointDownObject);

        public static void PointUp(GameObject pointUpObject) => PointerUp?.Invoke(pointUpObject);
    }

    /// <summary>Every drag and drop, raised after the object's own event. The dragged object comes before the target.</summary>
    public static class DragAndDropHandler
    {
        public static event Action<GameObject>? DragStarted;
        public static event Action<GameObject>? DragEnded;
        public static event Action<GameObject, GameObject>? Dropped;
        public static event Action<GameObject, GameObject>? DropAreaEntered;

        /// <summary>
        /// Runs inside the base OnBeginDrag, so listeners still find the colliders of a
        /// DraggableObjectScript as they were before the drag; it disables them afterwards.
        /// </summary>
        public static void BeginDrag(GameObject draggingObject)
        {
            Log.Debug($"INPUT: start dragging <{draggingObject.Name}> object.");
            DragStarted?.Invoke(draggingObject);
        }

        /// <summary>
        /// Listeners run before the subclass cleans up: colliders disabled for the drag, or the
        /// spring of a physics draggable, are restored only after this returns.
        /// </summary>
        public static void EndDrag(GameObject draggedObject)
        {
            Log.Debug($"INPUT: stop dragging <{draggedObject.Name}> object.");
            DragEnded?.Invoke(draggedObject);
        }

        /// <summary>
        /// DropTargetScript calls this only when the pointer carries an object, so a plain release
        /// over a target raises nothing.
        /// </summary>
        public static void Drop(GameObject draggedObject, GameObject dropTarget)
        {
            Log.Debug($"INPUT: draggable <{draggedObject.Name}> drops on <{dropTarget.Name}> object.");
            Dropped?.Invoke(draggedObject, dropTarget);
        }

        /// <summary>
        /// Raised on entering only. A listener that marks the target has no event here for leaving
        /// it, and must clear the mark by other means.
        /// </summary>
        public static void EnterDropArea(GameObject draggedObject, GameObject dropTarget)
        {
            Log.Debug($"INPUT: draggable <{draggedObject.Name}> object enters in <{dropTarget.Name}> drop area.");
            DropAreaEntered?.Invoke(draggedObject, dropTarget);
        }
    }
}

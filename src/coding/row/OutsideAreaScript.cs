namespace Vorn.Coding;

/// <summary>Lies behind the editor. It catches the pointer only under a dragged block, so the path is free at rest.</summary>
public sealed class OutsideAreaScript : Component
{
    protected override void OnEnable() => InputManager.DragAndDropHandler.DragStarted += OnDragStarted;

    protected override void OnUpdate() => Get<Image>().RaycastTarget &= Input.ButtonHeld(0);

    protected override void OnDisable() => InputManager.DragAndDropHandler.DragStarted -= OnDragStarted;

    void OnDragStarted(GameObject dragged) =>
        Get<Image>().RaycastTarget = dragged.Tag is GameObjectName.DRAGGABLE_STATEMENT or GameObjectName.CODING_BLOCK;
}

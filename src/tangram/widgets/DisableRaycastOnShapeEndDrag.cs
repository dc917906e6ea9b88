namespace Vorn.Tangram;

/// <summary>Lets the pointer through a panel while the piece let go last lies under it. Not for a panel with buttons.</summary>
public sealed class DisableRaycastOnShapeEndDrag : Component
{
    RectLayout myRect => GameObject.Rect;
    CanvasGroup? myGroup => TryGet<CanvasGroup>();

    protected override void OnEnable() => ShapeScript.ShapeLeft += OnShapeLeft;

    protected override void OnDisable() => ShapeScript.ShapeLeft -= OnShapeLeft;

    void OnShapeLeft(Vector2 position)
    {
        if (myGroup is { } group)
            group.Interactable = group.BlocksRaycasts = !myRect.Contains(Camera.Main.WorldToScreen(position));
    }
}

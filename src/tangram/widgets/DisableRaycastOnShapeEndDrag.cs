namespace Vorn.Tangram;

/// <summary>Lets the pointer through a panel while a loose piece lies under it. Not for a panel with buttons.</summary>
public sealed class DisableRaycastOnShapeEndDrag : Component
{
    RectLayout myRect => GameObject.Rect;
    CanvasGroup? myGroup => TryGet<CanvasGroup>();

    protected override void OnEnable() => ShapeScript.ShapeLeft += OnShapeLeft;

    protected override void OnDisable() => ShapeScript.ShapeLeft -= OnShapeLeft;

    // Not only the piece just let go: one that was left here earlier would be shut in.
    void OnShapeLeft(Vector2 position)
    {
        if (myGroup is { } group)
            group.Interactable = group.BlocksRaycasts = !GameControllerScript.Instance.AvailableShapes.Any(IsLooseBeneath);
    }

    bool IsLooseBeneath(GameObject piece) =>
        piece.Get<ShapeScript>() is { IsOnPosition: false } shape
        && myRect.Contains(Camera.Main.WorldToScreen(shape.Destination));
}

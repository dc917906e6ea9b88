/*
 * Compares each reported pencil position with the panel's rectangle and sets the panel's
 * CanvasGroup to match, until clearing the drawing makes the panel solid again.
 */
namespace Vorn.FreeDrawing;

/// <summary>Lets the pointer through its panel while the pencil lies under it.</summary>
public sealed class DisableRaycastOnPencilPlacedScript : Component
{
    RectLayout myRect => GameObject.Rect;

    CanvasGroup myGroup => Get<CanvasGroup>();

    protected override void OnEnable()
    {
        PencilScript.PencilPlaced += OnPencilPlaced;
        PencilScript.ClearAll += OnClearAll;
    }

    protected override void OnDisable()
    {
        PencilScript.PencilPlaced -= OnPencilPlaced;
        PencilScript.ClearAll -= OnClearAll;
    }

    /// <summary>
    /// The pencil reports a place in the world, but the rectangle is tested against a screen point,
    /// hence the camera.
    /// </summary>
    void OnPencilPlaced(Vector3 position) => SetSolid(!myRect.Contains(Camera.Main.WorldToScreen(position.XY())));

    void OnClearAll() => SetSolid(true);

    void SetSolid(bool isSolid) => myGroup.Interactable = myGroup.BlocksRaycasts = isSolid;
}

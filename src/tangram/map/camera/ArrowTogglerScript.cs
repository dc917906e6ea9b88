/*
 * Compares the camera's X with two pairs of limits after each frame's movement and asks
 * SceneUIPanelScript for the matching arrows. It repeats the request every frame, which works
 * because the panel ignores one that changes nothing.
 */
namespace Vorn.TangramLevels;

/// <summary>On the camera: shows an arrow on each side where the map goes on.</summary>
public sealed class ArrowTogglerScript(ArrowBounds leftBounds, ArrowBounds rightBounds) : Component
{
    Camera cam => field ??= Get<Camera>();
    SceneUIPanelScript sceneUICtrl => field ??= SceneUIPanelScript.Instance;

    protected override void OnWake()
    {
        // DragCameraScript widens the camera's range by this same correction. Without it here, the
        // arrows would switch at the wrong distance from the ends on screens that are not 16:9.
        var correction = AspectCorrection.Of(cam);
        (leftBounds, rightBounds) = (leftBounds.MovedBy(-correction), rightBounds.MovedBy(correction));
    }

    protected override void OnLateUpdate()
    {
        var x = GameObject.Position.X;
        var goesOnLeft = x > leftBounds.enableX;
        var goesOnRight = x < rightBounds.enableX;
        // Between two limits an arrow keeps its state: at 8.6, with limits 8.4 and 8.9, no branch
        // runs.
        if (x > rightBounds.disableX)
        {
            sceneUICtrl.DisableRightArrow();
            if (goesOnLeft)
                sceneUICtrl.EnableLeftArrow();
        }
        else if (goesOnLeft && goesOnRight)
        {
            sceneUICtrl.EnableRightArrow();
            sceneUICtrl.EnableLeftArrow();
        }
        else if (x < leftBounds.disableX)
        {
            sceneUICtrl.DisableLeftArrow();
            if (goesOnRight)
                sceneUICtrl.EnableRightArrow();
        }
    }
}

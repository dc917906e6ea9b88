/*
 * While enabled, each tile listens to the popup's static Deselect event, so a single raise there
 * reaches them together, and a disabled tile stops listening.
 */
namespace Vorn.FreeDrawing;

/// <summary>The tile of one stored drawing.</summary>
public sealed class LoadPopupElementScript(Sprite myImage, Label mainText, Image myRawImage)
    : DrawingTile<LoadPopupElementScript>(myImage, mainText, myRawImage)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SaveAndLoadPopupScript.Deselect += OnDeselect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SaveAndLoadPopupScript.Deselect -= OnDeselect;
    }
}

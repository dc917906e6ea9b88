namespace Vorn.Coding;

/// <summary>Takes the drawings and the shapes away in base mode, whose blocks could not show their lengths and angles.</summary>
/// <param name="neighbour">The button on their left, which then closes up.</param>
public sealed class DrawPanelScript(GameObject shapeButton, GameObject drawButton, GameObject neighbour) : Component
{
    protected override void OnStart()
    {
        if (GameControllerScript.Instance.IsAdvanced)
            return;

        shapeButton.SetActive(false);
        drawButton.SetActive(false);
        neighbour.Rect.AnchoredPosition += new Vector2(2 * Theme.ToolPitch, 0);
    }
}

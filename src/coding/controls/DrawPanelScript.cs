namespace Vorn.Coding;

/// <summary>Takes the drawings and the shapes away in base mode, whose blocks could not show their lengths and angles.</summary>
public sealed class DrawPanelScript(GameObject shapeButton, GameObject drawButton) : Component
{
    protected override void OnStart()
    {
        shapeButton.SetActive(GameControllerScript.Instance.IsAdvanced);
        drawButton.SetActive(GameControllerScript.Instance.IsAdvanced);
    }
}

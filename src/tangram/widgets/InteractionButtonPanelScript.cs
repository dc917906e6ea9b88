namespace Vorn.Tangram;

/// <summary>Trims the row of tools to those that the level's difficulty offers.</summary>
public sealed class InteractionButtonPanelScript(GameObject reflectionButton, GameObject rotationButton, GameObject scaleButton)
    : Component
{
    /// <summary>How far the row moves to make room for its second button.</summary>
    public const float shift = -145;

    protected override void OnStart()
    {
        var difficulty = GameControllerScript.Instance.CurrentDifficulty;
        rotationButton.SetActive(true);
        scaleButton.SetActive(difficulty != Difficulty.EASY);
        reflectionButton.SetActive(difficulty == Difficulty.HIGH);
        if (difficulty == Difficulty.MEDIUM)
            GameObject.Rect.AnchoredPosition += new Vector2(shift, 0);
    }
}

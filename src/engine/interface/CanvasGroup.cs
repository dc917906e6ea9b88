namespace Vorn.Engine;

/// <summary>Fades, silences or lets the pointer through a whole subtree. Its alpha works on world objects too.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, it silences the buttons and toggles below; plain click and drag components still hear the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}

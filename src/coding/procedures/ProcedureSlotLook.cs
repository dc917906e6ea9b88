namespace Vorn.Coding;

/// <summary>Fades what a procedure slot shows while its button is switched off, so that it does not look like it answers.</summary>
/// <param name="face">The emblem and the contents, under a canvas group of their own.</param>
sealed class ProcedureSlotLook(CanvasGroup face) : Component
{
    /// <summary>As faint as a switched-off toggle's icon.</summary>
    const float OffAlpha = 0.4f;

    protected override void OnWake()
    {
        var button = Get<Selectable>();
        button.StateChanged += () => face.Alpha = button.Interactable ? 1 : OffAlpha;
    }
}

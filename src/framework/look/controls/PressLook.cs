namespace Vorn;

/// <summary>Makes anything that is not a toy button answer a press: a part of it shrinks, and springs back on release.</summary>
/// <param name="part">What shrinks. A child, so that the area which catches the pointer keeps its size.</param>
public sealed class PressLook(GameObject part, float pressedScale = 0.92f) : Component, IPressHandler
{
    float restingScale;

    public void OnPointerDown(PointerEvent e)
    {
        if (TryGet<Selectable>() is not { IsInteractable: false })
            Animate(part, restingScale * pressedScale, isPressed: true);
    }

    public void OnPointerUp(PointerEvent e) => SpringBack();

    /// <summary>Ends the pressed look, if need be while the finger is still down.</summary>
    public void SpringBack() => Animate(part, restingScale, isPressed: false);

    protected override void OnWake() => restingScale = part.Scale.X;

    protected override void OnDisable() => part.Scale = new Vector2(restingScale);

    internal static void Animate(GameObject part, float scale, bool isPressed)
    {
        Tween.Cancel(part);
        Tween.Scale(part, scale, isPressed ? Theme.PressTime : Theme.ReleaseTime).Eased(isPressed ? Ease.OutQuad : Ease.OutBack);
    }
}

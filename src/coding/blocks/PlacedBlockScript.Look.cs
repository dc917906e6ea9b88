/*
 * Holds what a placed block shows: its picture, its value plate, its frame and its last flight
 * into the bin. The plate is driven by one number from 0 (hidden) to 1 (shown), which
 * PlaceArgument turns into activity, opacity and height together. StandOut and StandBack are
 * called by the subclasses from their selection events, and also keep the flags that decide
 * whether a block may be lifted.
 */
namespace Vorn.Coding;

public abstract partial class PlacedBlockScript
{
    /// <summary>Where the value plate lies when it is shown, from the block's centre.</summary>
    public const float argumentTargetY = -59;

    /// <summary>
    /// The plate starts 34 units above its final place and slides down as it appears.
    /// </summary>
    public const float argumentHiddenY = -25;

    const float argumentAppearTime = 0.1f;
    const float zoomOutScale = 0.4f;
    const float SwallowedAlpha = 0.5f;
    const float SwallowedFadeShare = 0.8f;

    protected static readonly Color disableColor = Color.Hex(0x8580B8);

    /// <summary>From the lower left corner of the canvas.</summary>
    static readonly Vector2 BinPosition = new(126, 122);

    int argumentTween;

    public required Picture commandImage { get; init; }
    public required ArgumentScript argumentInfo { get; init; }

    public void ShowArgument(float delay, float time = argumentAppearTime) => SlideArgument(delay, time, isShown: true);

    public void HideArgument(float delay, float time = argumentAppearTime) => SlideArgument(delay, time, isShown: false);

    public void ShowArgumentImmediately()
    {
        // A slide still under way would overwrite the plate on its next step.
        Tween.Cancel(argumentTween);
        PlaceArgument(1);
    }

    public void DeleteBlock(float duration)
    {
        // Precondition: the block lies somewhere under a canvas.
        var canvas = GameObject.InParents<Canvas>()!.GameObject;
        DisableRaycast();
        GameObject.Reparent(canvas);
        // Otherwise the smooth movement would compete with the tween for the block's position.
        Get<SmoothMovementScript>().Enabled = false;

        // Turns the corner-based bin position into one from the canvas centre: on a canvas of 1280
        // by 720 the target is (-514, -238).
        Tween.MoveAnchored(GameObject, BinPosition - canvas.Rect.Size / 2, duration).Eased(Ease.InQuad);
        Tween.Scale(GameObject, zoomOutScale, duration).Eased(Ease.InQuad);
        Tween.Alpha(Get<CanvasGroup>(), SwallowedAlpha, duration * SwallowedFadeShare).Eased(Ease.InQuad);
        GameObject.Destroy(duration);
    }

    /// <summary>Frames this block if it is the chosen one, and dims it if it is not.</summary>
    protected void StandOut(PlacedBlockScript? chosen, GameObject frame, Color dimmed)
    {
        // Set on the chosen block and the others alike, since OnHeld reads it to refuse a lift. A
        // null choice dims them all.
        ISAnyObjectSelected = true;
        Selected = chosen == this;
        frame.SetActive(Selected);
        Tint(Selected ? Color.White : dimmed);
    }

    protected void StandBack(GameObject frame)
    {
        ISAnyObjectSelected = Selected = false;
        frame.SetActive(false);
        Tint(Color.White);
    }

    protected virtual void Tint(Color color) => commandImage.Color = argumentInfo.Get<Picture>().Color = color;

    void SlideArgument(float delay, float time, bool isShown)
    {
        Tween.Cancel(argumentTween);
        // Starting from the present alpha lets a slide be reversed halfway without a jump.
        var shown = argumentInfo.Get<CanvasGroup>().Alpha;
        argumentTween = Tween.Value(GameObject, shown, isShown ? 1 : 0, time, PlaceArgument)
            .Eased(Ease.InOutQuad).Delayed(delay).Id;
    }

    void PlaceArgument(float shown)
    {
        argumentInfo.GameObject.SetActive(shown > 0);
        argumentInfo.Get<CanvasGroup>().Alpha = shown;
        // Half shown, the plate lies at -42.
        argumentInfo.GameObject.Rect.AnchoredPosition = new Vector2(0, float.Lerp(argumentHiddenY, argumentTargetY, shown));
    }
}

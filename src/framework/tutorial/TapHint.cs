namespace Vorn;

/// <summary>A tutorial's hand on one object: shown for a step, tapping while the child presses, and taken away again.</summary>
/// <param name="template">Makes the hand, placed relative to the object it will point at. Without one nothing is shown.</param>
public sealed class TapHint(Func<GameObject>? template)
{
    GameObject? hand;

    public void Show(GameObject target)
    {
        Hide();
        hand = template is null ? null : target.Add(template());
    }

    public void Hide()
    {
        hand?.Destroy();
        hand = null;
    }

    /// <summary>From now on the hand, whenever it shows, answers presses on a clickable.</summary>
    public void Follow(ClickableObjectScript clickable)
    {
        clickable.PointerDown += Press;
        clickable.PointerUp += Release;
    }

    public void Press() => Play(GameObjectName.TUTORIAL_TAP_ANIMATION);

    public void Release() => Play(GameObjectName.TUTORIAL_BASE_ANIMANTION);

    void Play(string clip) => hand?.Get<Figure>().Play(clip, loop: true);
}

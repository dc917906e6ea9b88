namespace Vorn.TangramLevels;

/// <summary>How a planet looks: a grey picture that snores, or an animal that moves in front of its glow.</summary>
public sealed class PlanetLook(Art disabledSprite, Art enabledSprite, GameObject animal, GameObject snore) : Component
{
    const float CurrentScale = 1.15f;

    Sprite mySpriteRenderer => field ??= Get<Sprite>();

    public void Show(bool isAwake)
    {
        mySpriteRenderer.Art = isAwake ? enabledSprite : disabledSprite;
        animal.SetActive(isAwake);
        snore.SetActive(!isAwake);
    }

    /// <summary>The current planet is a little larger than the rest.</summary>
    public void StandOut(bool isCurrent) =>
        Tween.Scale(animal, isCurrent ? CurrentScale : 1, Theme.ArriveTime).Eased(Ease.OutBack);

    // Or all the sleepers would snore in step.
    protected override void OnWake()
    {
        if (snore.Get<Figure>().Current is { } snoring)
            snoring.Time = Rng.Range(0, snoring.Duration);
    }
}

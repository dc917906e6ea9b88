namespace Vorn;

/// <summary>Makes its object arrive with an overshoot each time it is activated.</summary>
public sealed class PopIn(float from = 0.86f, float delay = 0) : Component
{
    Vector2 restingScale;
    Tween? arrival;

    protected override void OnWake() => restingScale = GameObject.Scale;

    protected override void OnEnable()
    {
        arrival?.Cancel();
        GameObject.Scale = restingScale * from;
        arrival = Tween.Scale(GameObject, restingScale, Theme.ArriveTime).Eased(Ease.OutBack).Delayed(delay);
    }
}

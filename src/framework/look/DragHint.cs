namespace Vorn;

/// <summary>Slides a hint's hand along a way again and again, fading it at both ends.</summary>
public sealed class DragHint : Component
{
    const float Period = 2.2f;
    const float Fade = 0.2f;
    const float Pause = 0.45f;

    float elapsed;

    public Vector2 Way { get; set; }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate()
    {
        elapsed = (elapsed + Time.Delta) % Period;
        GameObject.LocalPosition = new Vector3(Way * Ease.InOutSine.At((elapsed - Pause) / (Period - 2 * Pause)), 0);
        Get<CanvasGroup>().Alpha = Maths.Clamp01(MathF.Min(elapsed, Period - elapsed) / Fade);
    }
}

namespace Vorn;

/// <summary>Lets a star swell and dim slowly, at a pace of its own.</summary>
public sealed class Twinkle : Component
{
    const float Faintest = 0.55f;

    Vector2 fullScale;
    float period;
    float phase;

    protected override void OnWake() => (fullScale, period, phase) = (GameObject.Scale, Rng.Range(2.4f, 4.2f), Rng.Range(0f, 1f));

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / period) % 1;
        var brightness = float.Lerp(Faintest, 1, float.SinPi(phase));
        GameObject.Scale = fullScale * brightness;
        Get<Visual>().Alpha = brightness;
    }
}

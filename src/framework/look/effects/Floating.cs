namespace Vorn;

/// <summary>Bobs its object gently about where it was placed, out of step with the others.</summary>
/// <param name="height">In canvas units, in the world too.</param>
public sealed class Floating(float height = 8, float period = 5) : Component
{
    float phase;
    float lift;

    protected override void OnWake() => phase = Rng.Range(0f, 2f);

    protected override void OnUpdate()
    {
        phase = (phase + 2 * Time.Delta / period) % 2;
        var next = float.SinPi(phase) * (GameObject.HasRect ? height : height / Stage.WorldUnit);
        GameObject.LocalPosition += new Vector3(0, next - lift, 0);
        lift = next;
    }
}

/// <summary>Eases its object towards a rotation, and rests once it is there.</summary>
public sealed class SmoothRotationScript(float smoothFactor = 10) : Component
{
    const float SameRotation = 0.999999f;

    bool canRotate;
    Quaternion targetRotation;

    /// <summary>Setting it starts the easing.</summary>
    public Quaternion TargetRotation
    {
        get => targetRotation;
        set => (targetRotation, canRotate) = (value, true);
    }

    protected override void OnUpdate()
    {
        if (!canRotate)
            return;

        // A quaternion and its negative are the same rotation.
        var rotation = GameObject.GetRotation();
        if (MathF.Abs(Quaternion.Dot(rotation, targetRotation)) > SameRotation)
            canRotate = false;
        else
            GameObject.SetRotation(Quaternion.Slerp(rotation, targetRotation, Maths.Clamp01(smoothFactor * Time.Delta)));
    }
}

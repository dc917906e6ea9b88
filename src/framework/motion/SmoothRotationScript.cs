/// <summary>Eases its object towards a rotation, and rests once it is there.</summary>
public sealed class SmoothRotationScript(float smoothFactor = 10) : Component
{
    const float SameRotation = 0.999999f;

    bool canRotate;

    /// <summary>Setting it starts the easing.</summary>
    public Quaternion TargetRotation
    {
        get;
        set
        {
            field = value;
            canRotate = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!canRotate)
            return;

        // A quaternion and its negative are the same rotation.
        var rotation = GameObject.GetRotation();
        if (MathF.Abs(Quaternion.Dot(rotation, TargetRotation)) > SameRotation)
            canRotate = false;
        else
            GameObject.SetRotation(Quaternion.Slerp(rotation, TargetRotation, Maths.Clamp01(smoothFactor * Time.Delta)));
    }
}

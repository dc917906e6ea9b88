/// <summary>Eases the centre of its object towards a target, and rests once it is there.</summary>
/// <param name="smoothFactor">The part of the remaining way that is covered in a second, applied frame by frame.</param>
public sealed class SmoothMovementScript(float smoothFactor = 10) : Component
{
    public bool CanMove { get; set; }

    /// <summary>Setting it starts the easing.</summary>
    public Vector3 TargetPosition
    {
        get;
        set
        {
            field = value;
            CanMove = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!CanMove)
            return;

        var position = GameObject.GetPosition();
        if (position.IsNear(TargetPosition))
            CanMove = false;
        else
            GameObject.SetPosition(Maths.Lerp(position, TargetPosition, smoothFactor * Time.Delta));
    }
}

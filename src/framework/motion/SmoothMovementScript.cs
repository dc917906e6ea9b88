/// <summary>Eases the centre of its object towards a target, and rests once it is there.</summary>
/// <param name="smoothFactor">The part of the remaining way that is covered in a second, applied frame by frame.</param>
public sealed class SmoothMovementScript(float smoothFactor = 10) : Component
{
    bool canMove;
    Vector3 targetPosition;

    public bool CanMove
    {
        get => canMove;
        set => canMove = value;
    }

    /// <summary>Setting it starts the easing.</summary>
    public Vector3 TargetPosition
    {
        get => targetPosition;
        set => (targetPosition, canMove) = (value, true);
    }

    protected override void OnUpdate()
    {
        var share = smoothFactor * Time.Delta;
        if (!canMove || share <= 0)
            return;

        var position = GameObject.GetPosition();
        if (position.IsNear(targetPosition))
        {
            canMove = false;
            return;
        }

        // In canvas units the last steps are lost in rounding long before the object counts as near.
        GameObject.SetPosition(Maths.Lerp(position, targetPosition, share));
        if (Vector3.Distance(GameObject.GetPosition(), targetPosition) >= Vector3.Distance(position, targetPosition))
        {
            GameObject.SetPosition(targetPosition);
            canMove = false;
        }
    }
}

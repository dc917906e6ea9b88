namespace Vorn.Coding;

// A move or turn that is cut short first jumps to its goal, so that the ship never drifts off the path.
public sealed partial class ShipScript
{
    const float rotationTimePerDegree = 0.0075f;

    float currentAngle;
    Vector3 currentPosition;
    int rotationTweenId;
    int movementTweenId;

    GameObject Carrier => GameObject.Parent!;

    public void InstantRotate(float degAngle)
    {
        CancelRotationTween();
        GameObject.Angle = currentAngle = degAngle;
    }

    /// <summary>Turns by an angle and returns how long that takes. A negative time stands for the ship's own pace.</summary>
    public float Rotate(float degAngle, bool removePeriod, float time = -1)
    {
        if (time < 0)
            time = MathF.Abs(degAngle) * rotationTimePerDegree;

        InstantRotate(removePeriod ? PathControllerScript.RemovePeriod(currentAngle) : currentAngle);
        currentAngle += degAngle;
        rotationTweenId = Tween.Rotate(GameObject, currentAngle, time).Eased(Ease.InOutQuad).Id;
        return time;
    }

    public void InstantMove(float x, float y, bool waitShip)
    {
        SetGoal(x, y);
        Carrier.LocalPosition = currentPosition;
        if (waitShip)
            WaitShip(IsAdvancedMode);
    }

    public void Move(float x, float y, float movingTime, bool isAdvanced)
    {
        SetGoal(x, y);
        var ease = isAdvanced ? Ease.Linear : Ease.InOutQuad;
        movementTweenId = Tween.MoveLocal(Carrier, currentPosition, movingTime).Eased(ease).Id;
    }

    void SetGoal(float x, float y)
    {
        CancelMovementTween();
        currentPosition = Carrier.LocalPosition with { X = x, Y = y };
    }

    void CancelRotationTween()
    {
        if (Tween.IsRunning(rotationTweenId))
            GameObject.Angle = currentAngle;
        Tween.Cancel(rotationTweenId);
    }

    void CancelMovementTween()
    {
        if (Tween.IsRunning(movementTweenId))
            Carrier.LocalPosition = currentPosition;
        Tween.Cancel(movementTweenId);
    }
}

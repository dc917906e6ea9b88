namespace Vorn.Tangram;

// What the rotate, mirror and scale buttons do to the selected piece.
public sealed partial class ShapeScript
{
    public const float ROTATION_STEP = 60;
    public const float scaleStepSize = 0.25f;

    /// <summary>How many sizes a piece has.</summary>
    const int scaleStep = 3;

    const float TurnTime = 0.15f;
    const float scaleTime = 0.15f;

    /// <summary>The angles about x, y and z that the last turn or mirror aimed at.</summary>
    Vector3 currentRotation;

    float currentSize;
    bool reflected;
    bool increaseScale = true;
    int currentScaleStep = 1;
    int rotaionTweenId;
    int scaleTweenId;
    Routine? announcement;

    /// <summary>Raised shortly after the last of a run of turns and mirrors, with the piece's angles about x, y and z.</summary>
    public static event Action<ShapeScript, Vector3>? ShapeRotated;

    /// <summary>Raised shortly after the last of a run of resizes, with the piece's scale.</summary>
    public static event Action<ShapeScript, Vector3>? ShapeScaled;

    Vector3 Angles => new(0, GameObject.FlipAngle, GameObject.Angle);

    void OnRotate()
    {
        if (!IsSelected)
            return;

        var angle = currentRotation.Z + (reflected ? ROTATION_STEP : -ROTATION_STEP);
        TurnTo(currentRotation with { Z = angle }, Tween.Rotate(GameObject, angle, TurnTime));
    }

    void OnReflect()
    {
        if (!IsSelected)
            return;

        reflected = !reflected;
        var flip = currentRotation.Y - Pose.MirrorAngle;
        TurnTo(currentRotation with { Y = flip }, Tween.Flip(GameObject, flip, TurnTime));
    }

    void TurnTo(Vector3 rotation, Tween turn)
    {
        // A turn that is still under way is finished at once, so that quick presses lose no step.
        Tween.Cancel(rotaionTweenId);
        (GameObject.Angle, GameObject.FlipAngle) = (currentRotation.Z, currentRotation.Y);

        currentRotation = rotation;
        rotaionTweenId = turn.Eased(Ease.InOutQuad).Id;
        Repaint();
        Announce(2 * TurnTime, () => ShapeRotated?.Invoke(this, Angles));
    }

    void OnScale()
    {
        if (!IsSelected)
            return;

        // Having reached one end of the ladder, it takes the second rung of the way back.
        if (currentScaleStep < scaleStep)
            currentScaleStep++;
        else
            (currentScaleStep, increaseScale) = (2, !increaseScale);

        Tween.Cancel(scaleTweenId);
        GameObject.Scaled(currentSize);

        currentSize += increaseScale ? scaleStepSize : -scaleStepSize;
        scaleTweenId = Tween.Scale(GameObject, currentSize, scaleTime).Eased(Ease.InOutQuad).Id;
        Repaint();
        Announce(2 * scaleTime, () => ShapeScaled?.Invoke(this, new Vector3(GameObject.Scale.X)));
    }

    void Announce(float delay, Action raise)
    {
        announcement?.Stop();
        announcement = After(delay, raise);
    }
}

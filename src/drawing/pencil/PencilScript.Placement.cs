namespace Vorn.FreeDrawing;

// Where the pencil lies, in which hand, and how it gets there when no finger leads it.
public sealed partial class PencilScript
{
    /// <summary>Keeps a beginner's whole pencil on the board, clear of the read-out and the buttons.</summary>
    const float maxYInTutorial = 2.2f;

    const float AppearTime = 0.2f;
    const float QuickFadeTime = 0.1f;

    Vector3 startingPosition;
    Vector3 moveGoal;
    Routine? enableCollider;
    int alphaTweenId;
    int moveTweenId;

    public required Vector3 rightHandOffset { private get; init; }

    public required Vector3 leftHandOffset { private get; init; }

    /// <summary>Where the finger may take the pencil. It shifts with the hand, so that the tip keeps its reach.</summary>
    public required Box bounds { private get; set; }

    public bool IsPlaced { get; private set; }

    public bool IsLeft { get; private set; }

    public bool WasLeftWhenPlaced { get; private set; }

    /// <summary>From the pencil's position to its tip.</summary>
    public Vector3 drawingOffset => OffsetOf(IsLeft);

    public void PlacePencil(Vector3 pos, bool clearRedo)
    {
        if (IsPlaced)
            return;

        IsPlaced = true;
        startingPosition = Position = AtOwnDepth(checkBounds(pos));
        WasLeftWhenPlaced = IsLeft;
        AlphaObject(1, AppearTime);
        SetGrabbable(true);
        if (clearRedo)
            ForgetRedo();
        PencilPlaced?.Invoke(Position);
    }

    Vector3 OffsetOf(bool left) => left ? leftHandOffset : rightHandOffset;

    /// <summary>Where a hand would hold the pencil for its tip to lie where it was first placed.</summary>
    Vector3 StartingPositionFor(bool left) => startingPosition + OffsetOf(WasLeftWhenPlaced) - OffsetOf(left);

    void OnBoardTap(Vector3 pos) => PlacePencil(pos - drawingOffset, clearRedo: true);

    Vector3 checkBounds(Vector3 point)
    {
        var allowed = IsDoingTutorial ? bounds with { Max = bounds.Max with { Y = maxYInTutorial } } : bounds;
        return new Vector3(allowed.Clamp(point.XY()), point.Z);
    }

    void OnCursorChange(bool left)
    {
        if (left == IsLeft)
            return;

        FinishMove();
        var shift = drawingOffset - OffsetOf(left);
        IsLeft = left;
        bounds = new Box(bounds.Min + shift.XY(), bounds.Max + shift.XY());
        Position += shift;
        drawingStar.GameObject.LocalPosition -= shift;
        mySpriteRenderer.Art = left ? leftPencilSprite : rightPencilSprite;
        if (left)
            cursorAnim.SetLeft();
        else
            cursorAnim.SetRight();
        PencilPlaced?.Invoke(Position);
    }

    /// <summary>The pencil cannot be grabbed on its way.</summary>
    void MovePencil(Vector3 localPos, float time)
    {
        Tween.Cancel(moveTweenId);
        SetGrabbable(false);
        moveGoal = AtOwnDepth(localPos);
        moveTweenId = Tween.MoveLocal(GameObject, moveGoal, time).Id;
        enableCollider = After(time, () =>
        {
            FinishMove();
            myCollider.Enabled = true;
        });
    }

    /// <summary>Whatever goes by the pencil's position must not catch it halfway through a move.</summary>
    void FinishMove()
    {
        if (!Tween.IsRunning(moveTweenId))
            return;
        Tween.Cancel(moveTweenId);
        Position = moveGoal;
    }

    void SetGrabbable(bool isGrabbable)
    {
        enableCollider?.Stop();
        myCollider.Enabled = isGrabbable;
    }

    void AlphaObject(float alpha, float time)
    {
        Tween.Cancel(alphaTweenId);
        alphaTweenId = Tween.Alpha(mySpriteRenderer, alpha, time).Eased(Ease.InOutQuad).Id;
        drawingStar.FadeStar(time, alpha);
        cursorAnim.Fade(time, alpha);
    }
}

namespace Vorn.Coding;

/// <summary>A block in the procedure editor. It can be tuned or thrown away, but not moved to another slot.</summary>
public sealed class ProcCodingBlockScript : PlacedBlockScript
{
    public const float onPlaceScale = 0.88f;

    const float onHoldScale = 1.1f;
    const float scaleTime = 0.1f;
    const float movingTime = 0.1f;

    int movingTween;
    int scaleTween;

    public static event Action<GameObject>? ProcCodingBlockHold;

    /// <summary>A lifted block was let go without having been dragged.</summary>
    public static event Action<GameObject>? ProcCodingBlockLeft;

    public static event Action<ProcCodingBlockScript>? ProcedureBlockSelected;

    /// <summary>The frame of the selected block.</summary>
    public required GameObject shape { get; init; }

    protected override string HomeTag => GameObjectName.PROCEDURE_DROP_AREA;

    public void Select()
    {
        SfxPlayerScript.Optional?.Play(SfxKeys.BLOCK_SELECT_CLICK);
        ProcedureBlockSelected?.Invoke(this);
    }

    /// <summary>Glides to a place in the editor, and returns the seconds that a glide takes.</summary>
    public float MoveLocally(Vector2 position)
    {
        Tween.Cancel(movingTween);
        if (!GameObject.Rect.AnchoredPosition.IsNear(position))
            movingTween = Tween.MoveAnchored(GameObject, position, movingTime).Eased(Ease.InOutQuad).Id;
        return movingTime;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ProcedureBlockSelected += OnBlockSelected;
        GameControllerScript.ProcedureCommandDeselected += OnDeselected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ProcedureBlockSelected -= OnBlockSelected;
        GameControllerScript.ProcedureCommandDeselected -= OnDeselected;
    }

    protected override void OnTapped() => Select();

    protected override void OnLifted()
    {
        ProcCodingBlockHold?.Invoke(GameObject);
        ScaleTo(onHoldScale);
        SfxPlayerScript.Optional?.Play(SfxKeys.COMMAND_DRAG);
    }

    protected override void OnPutDown(bool wasDragged)
    {
        ScaleTo(onPlaceScale);
        if (wasDragged)
            return;

        ProcCodingBlockLeft?.Invoke(GameObject);
        ShowArgument(0);
    }

    void ScaleTo(float scale) => GameObject.Rescale(ref scaleTween, scale, scaleTime);

    void OnBlockSelected(ProcCodingBlockScript block) => StandOut(block, shape, disableColor);

    void OnDeselected() => StandBack(shape);
}

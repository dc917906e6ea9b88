namespace Vorn.Tangram;

/// <summary>A tangram piece: picked, dragged, turned, mirrored and resized until a slot takes it.</summary>
/// <param name="shapeCode">The text key of its kind of shape.</param>
/// <param name="correctShapeAnimPrefab">Makes the figure that bursts when it snaps.</param>
public sealed partial class ShapeScript(
    string shapeCode,
    PieceLook look,
    Func<GameObject> correctShapeAnimPrefab,
    float deselectedAlpha = 0.7f,
    float onPlaceAlpha = 0.3f) : AbstractDraggableScript
{
    /// <summary>From one piece to the next sibling, which lies in front of it.</summary>
    public const float DepthStep = -0.5f;

    const string correctShapeAnimName = "pop-up";

    int fadeTweenId;

    /// <summary>Raised with the piece that was picked, or with null when none is any longer.</summary>
    public static event Action<ShapeScript?>? ShapeSelected;

    public bool IsSelected { get; private set; }
    public bool IsOnPosition { get; private set; }
    public string ShapeKeyCode => shapeCode;
    public Swatch Swatch => look.Swatch;

    public static void DeselectCurrentShape() => ShapeSelected?.Invoke(null);

    /// <summary>Takes the piece out of play for good. The slot has already given it its angle and size.</summary>
    public void SetOnPlace(Vector3 pos)
    {
        GameObject.CancelTweens();
        GameObject.DisableColliders();
        announcement?.Stop();
        (IsOnPosition, isDragBlocked, IsSelected) = (true, true, false);
        GameObject.LocalPosition = pos;

        Tween.Cancel(fadeTweenId);
        look.Sprite.Alpha = onPlaceAlpha;
        look.Show(PieceState.Placed, new Pose(GameObject.Angle, reflected), GameObject.Scale.X);

        var burst = GameObject.Add(correctShapeAnimPrefab());
        burst.Get<Figure>().Play(correctShapeAnimName).Completed += () => burst.Destroy();
        SfxPlayerScript.Optional?.Play(SfxKeys.TANGRAM_ON_PLACE);
    }

    protected override void OnEnable()
    {
        ShapeSelected += OnShapeSelected;
        GameControllerScript.Rotate += OnRotate;
        GameControllerScript.Reflect += OnReflect;
        GameControllerScript.Scale += OnScale;
        GameControllerScript.Win += OnWin;
        ListenToTutorial();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Get<ClickableObjectScript>().PointerDown += OnPress;
        myTapAnim.Follow(Get<ClickableObjectScript>());

        (currentRotation, currentSize) = (Angles, GameObject.Scale.X);
        reflected = GameObject.FlipAngle != 0;
        look.Sprite.Alpha = deselectedAlpha;
        Repaint();
    }

    protected override void OnDisable()
    {
        ShapeSelected -= OnShapeSelected;
        GameControllerScript.Rotate -= OnRotate;
        GameControllerScript.Reflect -= OnReflect;
        GameControllerScript.Scale -= OnScale;
        GameControllerScript.Win -= OnWin;
        StopListeningToTutorial();
    }

    void OnPress()
    {
        if (IsSelected || IsOnPosition)
            return;

        IsSelected = true;
        GameObject.SiblingIndex = GameControllerScript.Instance.AvailableShapes.Count - 1;
        ShapeSelected?.Invoke(this);
        ButtonClickSoundControllerScript.Optional?.PlayClickSound();
    }

    void OnShapeSelected(ShapeScript? selected)
    {
        if (IsOnPosition)
            return;

        if (IsSelected)
        {
            IsSelected = selected == this;
            FadeTo(IsSelected ? 1 : deselectedAlpha);
            Repaint();
        }
        GameObject.LocalPosition = GameObject.LocalPosition with { Z = GameObject.SiblingIndex * DepthStep };
    }

    void OnWin()
    {
        DeselectCurrentShape();
        FadeTo(0);
    }

    void FadeTo(float alpha)
    {
        Tween.Cancel(fadeTweenId);
        fadeTweenId = Tween.Alpha(look.Sprite, alpha, FadingController.Instance.FadingTime).Eased(Ease.InOutQuad).Id;
    }

    void Repaint() =>
        look.Show(IsSelected ? PieceState.Selected : PieceState.Loose, new Pose(currentRotation.Z, reflected), currentSize);
}

namespace Vorn.Tangram;

/// <summary>A slot of the silhouette. Its object's position, angles and scale are what a piece has to match.</summary>
/// <param name="targets">The pieces that fit as they are.</param>
/// <param name="flippedTargets">The pieces that fit mirrored.</param>
/// <param name="shapeArea">The slot's picture, on a child that also has the collider of its exact outline.</param>
/// <param name="coveredArt">The picture once a piece lies in the slot.</param>
public sealed class ShapeDropAreaScript(
    GameObject[] targets, GameObject[] flippedTargets, Sprite shapeArea, Art coveredArt, Func<GameObject>? tapAnimPrefab)
    : Component
{
    readonly TapHint myTapAnim = new(tapAnimPrefab);
    GameObject? lastDroppedObject;

    /// <summary>Raised with the code of a piece that has snapped.</summary>
    public static event Action<string>? ShapeOnPlace;

    public bool IsCovered { get; private set; }

    Collider myCollider => field ??= Get<Collider>();
    Collider shapeCollider => field ??= shapeArea.Get<Collider>();

    /// <summary>The fit test. A piece that passes it snaps into the slot.</summary>
    public bool CheckIfRightShapeOnPlace(GameObject piece)
    {
        var isFlipped = !targets.Contains(piece);
        var (zAngle, yAngle) = (GameObject.Angle, GameObject.FlipAngle - (isFlipped ? Pose.MirrorAngle : 0));
        if (IsCovered
            || piece.TryGet<ShapeScript>() is not { IsOnPosition: false } shape
            || !Holds(shape)
            || CheckIfOtherCollidersOverlap(piece)
            || (isFlipped && !flippedTargets.Contains(piece))
            || !shape.CheckCorrectConfiguration(zAngle, yAngle, GameObject.Scale.X))
        {
            return false;
        }

        IsCovered = true;
        shapeArea.Art = coveredArt;
        shape.Align(zAngle, yAngle, GameObject.Scale.X);
        shape.SetOnPlace(GameObject.LocalPosition);
        ShapeScript.DeselectCurrentShape();
        ShapeOnPlace?.Invoke(shape.ShapeKeyCode);
        shapeCollider.Enabled = myCollider.Enabled = false;
        return true;
    }

    public bool CheckIfOtherCollidersOverlap(GameObject excluded) => CheckOcclusion(excluded).Count > 0;

    /// <summary>The loose pieces that lie over the slot.</summary>
    public List<GameObject> CheckOcclusion(GameObject? excluded) =>
    [
        .. shapeCollider.Overlapping()
            .Select(collider => collider.GameObject)
            .Where(o => o != excluded && o.TryGet<ShapeScript>() is { IsOnPosition: false }),
    ];

    protected override void OnEnable()
    {
        ShapeScript.ShapeMoved += OnShapeMoved;
        ShapeScript.ShapeRotated += OnShapeChanged;
        ShapeScript.ShapeScaled += OnShapeChanged;
        GameControllerScript.Win += OnWin;
        TutorialControllerScript.TutorialStepStarted += OnStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnStepEnded;
    }

    protected override void OnStart() => Get<DropTargetScript>().Dropped += OnDrop;

    protected override void OnDisable()
    {
        ShapeScript.ShapeMoved -= OnShapeMoved;
        ShapeScript.ShapeRotated -= OnShapeChanged;
        ShapeScript.ShapeScaled -= OnShapeChanged;
        GameControllerScript.Win -= OnWin;
        TutorialControllerScript.TutorialStepStarted -= OnStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnStepEnded;
    }

    // A piece that is only gliding past, on its way to a twin of this slot, is let through.
    bool Holds(ShapeScript shape) =>
        myCollider.Contains(shape.GameObject.Position.XY()) && myCollider.Contains(shape.Destination);

    void OnDrop(GameObject dropped)
    {
        lastDroppedObject = dropped;
        CheckIfRightShapeOnPlace(dropped);
    }

    // Whichever piece moved: it may have been the one that kept another from snapping.
    void OnShapeMoved(ShapeScript moved)
    {
        if (lastDroppedObject is not null)
            lastDroppedObject = null;
        else if (!IsCovered && CheckOcclusion(null) is [var only])
            CheckIfRightShapeOnPlace(only);
    }

    void OnShapeChanged(ShapeScript shape, Vector3 change) => CheckIfRightShapeOnPlace(shape.GameObject);

    void OnWin() => IsCovered = false;

    void OnStepStarted(int step)
    {
        if (step == TutorialStep.Drag)
            myTapAnim.Show(GameObject);
    }

    void OnStepEnded(int step) => myTapAnim.Hide();
}

/*
 * Ties the pencil's parts to the engine's callbacks and holds the state they share. OnStart
 * restores a stored drawing if DrawManager has one; otherwise a tap on the board places the
 * pencil. Drags then shape the last entry of lines, and a finished segment goes to
 * GameControllerScript as commands. Undo, redo and hand changes arrive as that class's static
 * events, and PencilPlaced and the other events here report the outcome.
 */
namespace Vorn.FreeDrawing;

/// <summary>The one drawing tool. Between drags the program holds exactly the commands of the segments on the board.</summary>
/// <remarks>The pencil's position is the point that the finger holds. Segments are kept in the coordinates of its tip.</remarks>
public sealed partial class PencilScript : AbstractSingletonScript<PencilScript>
{
    /// <summary>
    /// In drawing order. During a drag the last one is open, and its commands stay out of the
    /// program until AddCommand commits it.
    /// </summary>
    readonly List<DrawingLineScript> lines = [];
    TextPanelScript? textPanel;
    bool firePencilPlacedOnUpdate;
    bool IsDoingTutorial;
    /// <summary>
    /// Falls at the MakeCorner step, while IsDoingTutorial stays up, so corners become possible
    /// before the tutorial ends.
    /// </summary>
    bool PreventHoldDuringTutorial;

    /// <summary>Carries the position at which the pencil has come, or is about to come, to rest.</summary>
    public static event Action<Vector3>? PencilPlaced;

    /// <summary>Carries the seconds that the animation takes.</summary>
    public static event Action<float>? Redo;

    public static event Action? RedoCleared;

    /// <inheritdoc cref="Redo"/>
    public static event Action<float>? Undo;

    public static event Action? UndoCleared;
    public static event Action? PointAdded;
    public static event Action? ClearAll;
    public static event Action? PencilDown;
    public static event Action? PencilUp;
    public static event Action? ConfirmDeleteOpen;
    public static event Action? ConfirmDeleteClosed;
    public static event Action? ConfirmDeleteConfirmed;
    public static event Action? LineDrawedInTutorial;
    public static event Action? LineDraggedInTutorial;
    public static event Action? PencilBeginDragInTutorial;
    public static event Action? VibrationFiredInTutorial;

    public required Art leftPencilSprite { private get; init; }

    public required Art rightPencilSprite { private get; init; }

    public required Func<GameObject> drawingLinePrefab { private get; init; }

    public required DrawingStarScript drawingStar { private get; init; }

    public required CursorAnimScript cursorAnim { private get; init; }

    public required StillLines stillLines { private get; init; }

    Collider myCollider => field ??= Get<Collider>();

    Sprite mySpriteRenderer => field ??= Get<Sprite>();

    /// <summary>Setting it keeps the pencil at its depth.</summary>
    Vector3 Position
    {
        get => GameObject.LocalPosition;
        set => GameObject.LocalPosition = AtOwnDepth(value);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Nothing can be grabbed until PlacePencil or LoadDraw enables the collider.
        myCollider.Enabled = false;
    }

    protected override void OnStart()
    {
        textPanel = TextPanelScript.Optional;
        ShowMeasures(default);
        if (DrawManager.GetDrawPoints() is not { Count: > 0 } stored)
            return;

        LoadDraw(DrawManager.GetStartingPoint(), stored);
        // LoadDraw bypasses PlacePencil, so the flag is set here, and later taps on the board are
        // ignored. PencilPlaced waits for the first update, which lets components that start after
        // this one subscribe.
        IsPlaced = firePencilPlacedOnUpdate = true;
    }

    protected override void OnEnable()
    {
        DrawingSurfaceScript.Tap += OnBoardTap;
        GameControllerScript.CursorChanged += OnCursorChange;
        GameControllerScript.Undo += OnUndo;
        GameControllerScript.Redo += OnRedo;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStart;
    }

    protected override void OnDisable()
    {
        // These events are static and would go on calling a pencil that is gone.
        DrawingSurfaceScript.Tap -= OnBoardTap;
        GameControllerScript.CursorChanged -= OnCursorChange;
        GameControllerScript.Undo -= OnUndo;
        GameControllerScript.Redo -= OnRedo;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStart;
    }

    protected override void OnUpdate()
    {
        if (firePencilPlacedOnUpdate)
        {
            firePencilPlacedOnUpdate = false;
            PencilPlaced?.Invoke(Position);
        }

        // Polled on update rather than in OnDrag, because a finger that rests for over 0.3 seconds
        // has to make a corner without sending any event.
        if (isDragging)
            FollowFinger();
    }

    /// <summary>
    /// Comes after OnUpdate, so the segments are passed on as FollowFinger left them in this frame.
    /// </summary>
    protected override void OnLateUpdate() => stillLines.KeepUpWith(lines);

    /// <summary>
    /// With the depth from Pencil.Build, (1, 2, 0) becomes (1, 2, -3).
    /// </summary>
    Vector3 AtOwnDepth(Vector3 point) => point with { Z = Position.Z };

    void ShowMeasures(Stroke stroke)
    {
        textPanel?.WriteDistance(stroke.Steps);
        textPanel?.WriteAngle(stroke.Heading);
    }

    void OnTutorialStart() => IsDoingTutorial = PreventHoldDuringTutorial = true;

    void OnTutorialEnd() => IsDoingTutorial = PreventHoldDuringTutorial = false;

    void OnTutorialStepStart(int step)
    {
        if (step == TutorialStep.MakeCorner)
            PreventHoldDuringTutorial = false;
    }

    /// <summary>
    /// An event without listeners arrives as null, hence the nullable parameter.
    /// </summary>
    void TellTutorial(Action? news)
    {
        if (IsDoingTutorial)
            news?.Invoke();
    }
}

/*
 * Sets the scale and the speeds for the mode, links the events to their handlers, and drives the
 * work of each frame. OnStart fetches the program that exists already, and the first update starts
 * drawing it. Later edits arrive as events and are handled on the spot, whereas drags and the
 * robot's reports leave state behind that OnUpdate acts on. The drawing itself runs in a routine,
 * which an edit or a run can replace.
 */
namespace Vorn.Coding;

/// <summary>Shows the program as the path that the robot will drive, in step with every edit and every run.</summary>
public sealed partial class PathControllerScript(
    GameObject linesContainer,
    GameObject blocksContainer,
    GameObject baseFirstBlock,
    GameObject advancedFirstBlock,
    ShipScript ship) : AbstractDraggableScript
{
    /// <summary>Path units to a centimetre in base mode, where the one move, of 15 cm, is as long as a box is wide.</summary>
    const float baseCmConversion = 2f / 15;

    /// <summary>Advanced moves are shorter, so they are shown this much larger.</summary>
    const float AdvancedZoom = 4;

    const float AdvancedBoxScale = 0.5f;

    bool isAdvancedMode;
    /// <summary>
    /// Path units to a centimetre in the current mode: 15 cm is 2 units in base mode and 8 in
    /// advanced mode.
    /// </summary>
    float cmConversion = baseCmConversion;
    /// <summary>
    /// The program found at the start, kept until the first update and null from then on.
    /// </summary>
    List<Command>? firstSequence;

    /// <summary>What is drawn, or being drawn, in order.</summary>
    public IReadOnlyList<PathMove> Moves => moves;

    /// <summary>Whether the ship is flying the path, or the view is on its way somewhere.</summary>
    public bool IsBusy => drawingRoutine is { IsRunning: true } || Tween.IsRunning(pathMovementTweenId);

    /// <summary>
    /// Depends on the mode, so OnStart must set that before it uses this.
    /// </summary>
    GameObject firstBlock => isAdvancedMode ? advancedFirstBlock : baseFirstBlock;

    public static float RemovePeriod(float degAngle) => PathGeometry.WithoutFullTurns(degAngle);

    protected override void OnStart()
    {
        base.OnStart();
        // The first move starts here, and while there are no moves this also counts as the end of
        // the path.
        lastPointDraw = Origin;
        isAdvancedMode = GameControllerScript.Instance.IsAdvanced;
        if (isAdvancedMode)
        {
            firstBlock.Scaled(AdvancedBoxScale);
            cmConversion *= AdvancedZoom;
            // A path 4 times as large is passed over in the same time: the rest after 15 cm is 2
            // times 0.25 s in base mode and 8 times 0.0625 s in advanced mode, 0.5 s either way.
            pathMovementTimePerUnit /= AdvancedZoom;
            pathDelayTimePerUnit /= AdvancedZoom;
        }
        baseFirstBlock.SetActive(!isAdvancedMode);
        advancedFirstBlock.SetActive(isAdvancedMode);

        firstSequence = SequenceManager.GetExpandedCommandList();
        // With a program to draw, touch stays barred until DrawLines allows it at its end.
        EnableCollider(firstSequence.Count == 0);
    }

    protected override void OnUpdate()
    {
        if (firstSequence is { Count: > 0 })
            StartDrawing(DrawLines(firstSequence, 0, startDelay: 0));
        firstSequence = null;

        FollowDrag();
        // Comes last, so a run that starts in this frame cuts off the first drawing and ends a
        // drag's smoothing.
        FollowRun();
    }

    /// <summary>
    /// The events are static and hold on to this object, so each handler added here needs its
    /// removal in OnDisable. Without it the handler would still run while the object is disabled,
    /// and run twice per event once it is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        GameControllerScript.CommandAdded += OnCommandAdded;
        GameControllerScript.CommandRemoved += OnCommandRemoved;
        GameControllerScript.CommandMoved += OnCommmandMoved;
        GameControllerScript.CommandModified += OnCommandModified;
        GameControllerScript.CommandSelected += OnCommandSelected;
        GameControllerScript.CommandDeselected += OnBlockDeselected;
        GameControllerScript.ProcedureCommandAdded += OnProcedureCommandAdded;
        GameControllerScript.ProcedureCommandRemoved += OnProcedureCommandRemoved;
        GameControllerScript.ProcedureCommandModified += OnProcedureCommandModified;
        GameControllerScript.InvisibleModeChanged += OnInvisibleModeChanged;
        GameControllerScript.ProcedureRemovedFromSequence += OnProcedureRemovedFromSequence;
        SequencePanelScript.DestroyingSequenceStarted += OnStartDestroyingSequence;
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClose;
        ShipScript.ShipClicked += OnShipClick;
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.RunOver += OnSequenceEnd;
        BluetoothControllerScript.ExecutingCommand += OnExecutingCommand;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
    }

    /// <summary>
    /// Mirrors OnEnable pair by pair, so a new event has to go into both.
    /// </summary>
    protected override void OnDisable()
    {
        GameControllerScript.CommandAdded -= OnCommandAdded;
        GameControllerScript.CommandRemoved -= OnCommandRemoved;
        GameControllerScript.CommandMoved -= OnCommmandMoved;
        GameControllerScript.CommandModified -= OnCommandModified;
        GameControllerScript.CommandSelected -= OnCommandSelected;
        GameControllerScript.CommandDeselected -= OnBlockDeselected;
        GameControllerScript.ProcedureCommandAdded -= OnProcedureCommandAdded;
        GameControllerScript.ProcedureCommandRemoved -= OnProcedureCommandRemoved;
        GameControllerScript.ProcedureCommandModified -= OnProcedureCommandModified;
        GameControllerScript.InvisibleModeChanged -= OnInvisibleModeChanged;
        GameControllerScript.ProcedureRemovedFromSequence -= OnProcedureRemovedFromSequence;
        SequencePanelScript.DestroyingSequenceStarted -= OnStartDestroyingSequence;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClose;
        ShipScript.ShipClicked -= OnShipClick;
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.RunOver -= OnSequenceEnd;
        BluetoothControllerScript.ExecutingCommand -= OnExecutingCommand;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
    }
}

/*
 * Tells apart the three things a finger can do to a row block: tap it, scroll the row with it, or
 * lift it and carry it. The base class turns presses into OnTapped, OnLifted and OnPutDown, and
 * the drag handlers here pass a drag on to the scroll view for as long as the block is not held.
 * Selection and highlighting travel through static events that all enabled blocks hear, so each
 * one frames or dims itself.
 */
namespace Vorn.Coding;

/// <summary>A block of the program row. Until a long press lifts it, dragging it scrolls the row.</summary>
public sealed partial class CodingBlockScript : PlacedBlockScript
{
    public static event Action<GameObject>? CodingBlockHold;

    /// <summary>A lifted block was let go without having been dragged.</summary>
    public static event Action<GameObject>? CodingBlockLeft;

    public static event Action<CodingBlockScript>? BlockSelected;

    public required GameObject LeftDrop { get; init; }
    public required GameObject RightDrop { get; init; }
    /// <summary>
    /// Without a scroll view, dragging a block that is not lifted moves nothing.
    /// </summary>
    public ScrollView? ParentScrollRect { get; set; }
    public bool DragBlocked => !IsObjectHeld;

    protected override string HomeTag => GameObjectName.CODING_BLOCK_DROP_AREA;

    public void Select() => BlockSelected?.Invoke(this);

    public void EnableDropArea(bool enable)
    {
        LeftDrop.SetActive(enable);
        RightDrop.SetActive(enable);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        // A drag is no tap: cleared here, the flag keeps OnReleased from selecting the block when
        // a scroll ends.
        IsObjectBeingSelected = false;
        if (DragBlocked)
            ParentScrollRect?.OnBeginDrag(e);
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (DragBlocked)
        {
            ParentScrollRect?.OnDrag(e);
            // Once the row scrolls, the long press must not complete and lift the block under the
            // moving finger.
            myHoldableScript.StopTimer();
        }
        // The base does nothing unless the block is held. If it was lifted after the drag began,
        // the base calls OnBeginDrag again, which by then no longer reaches the scroll view.
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        // Tested before the base call, which clears the hold and would make DragBlocked true.
        if (DragBlocked)
            ParentScrollRect?.OnEndDrag(e);
        base.OnEndDrag(e);
    }

    /// <summary>
    /// These events are static and would keep a destroyed block reacting, so each subscription
    /// needs its counterpart in OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        BlockSelected += OnBlockSelected;
        BlockHighlighted += OnBlockHighlighted;
        RemoveHighlight += OnRemoveHighlight;
        GameControllerScript.CommandDeselected += OnCommandDeselected;
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.RunOver += OnSequenceEnd;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (TutorialControllerScript.Optional is { IsDoingTutorial: true })
            DisableRaycast();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BlockSelected -= OnBlockSelected;
        BlockHighlighted -= OnBlockHighlighted;
        RemoveHighlight -= OnRemoveHighlight;
        GameControllerScript.CommandDeselected -= OnCommandDeselected;
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.RunOver -= OnSequenceEnd;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
    }

    protected override void OnTapped()
    {
        SfxPlayerScript.Optional?.Play(SfxKeys.BLOCK_SELECT_CLICK);
        Select();
    }

    protected override void OnLifted()
    {
        CodingBlockHold?.Invoke(GameObject);
        EnableDropArea(false);
        Rise();
    }

    /// <summary>
    /// Brings back the peg that Rise faded out. Body is still swollen at this point; Squash or Land
    /// returns it to scale 1.
    /// </summary>
    protected override void OnPutDown(bool wasDragged)
    {
        if (!wasDragged)
            CodingBlockLeft?.Invoke(GameObject);
        EnableDropArea(true);
        Tween.Alpha(puzzleImage, 1, SequencePanelScript.Instance.FadingTime);
    }

    void OnSequenceStart() => EnableDropArea(false);

    void OnSequenceEnd() => EnableDropArea(true);

    void OnTutorialEnded() => GameObject.SetTouchable(true);
}

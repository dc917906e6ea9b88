namespace Vorn.Coding;

/// <summary>A block of the row or of a procedure: a command with its argument, which can be tapped, lifted and binned.</summary>
public abstract partial class PlacedBlockScript : DraggableObjectScript, ICodingBlock
{
    public string Command { get; private set; } = "";
    public int Index { get; set; }

    public int Argument
    {
        get => argumentInfo.ArgumentValue;
        private set => argumentInfo.SetArgument(value, SequenceManager.GetUnitMeasure(Command));
    }

    public bool Selected { get; private set; }

    /// <summary>Lifted by a long press, and not yet put down.</summary>
    public bool IsObjectHeld { get; protected set; }

    /// <summary>Pressed in a way that may still turn out to be a tap.</summary>
    public bool IsObjectBeingSelected { get; protected set; }

    /// <summary>While one block stands out from the others, none can be lifted.</summary>
    public bool ISAnyObjectSelected { get; private set; }

    public bool IsBlockDragging { get; private set; }

    protected HoldableObjectScript myHoldableScript => Get<HoldableObjectScript>();

    /// <summary>The tag of the places that take this block back. Released anywhere else, it is deleted.</summary>
    protected abstract string HomeTag { get; }

    public bool IsProcedure() => SequenceManager.IsProcedure(Command);

    public void SumToArgument(int value) => Argument += value;

    public void SetImageCommandAndArgument(Art? image, string command, int argument)
    {
        commandImage.Art = image;
        Command = command;
        Argument = argument;
    }

    public void SetImageAndCommand(Art? image, string command) => SetImageCommandAndArgument(
        image, command, SequenceManager.GetDefaultArgument(command, GameControllerScript.Instance.IsAdvanced));

    public void DisableRaycast() => GameObject.SetTouchable(false);

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!IsObjectHeld)
            return;

        base.OnBeginDrag(e);
        IsBlockDragging = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsObjectHeld)
            return;

        // A finger that crept past the drag threshold during the long press has had its begin-drag already.
        if (!IsBlockDragging)
            OnBeginDrag(e);
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        // A drag that was cut short had no chance to drop, and must not cost the child the block.
        if (IsBlockDragging && (e.WasInterrupted || PopupPanelScript.Instance.IsAsking))
            InputManager.DragAndDropHandler.Drop(GameObject, Scenes.Tagged(HomeTag).First());

        // After a drop at home the drag is over already. Announcing its end would have the block deleted.
        if (IsBlockDragging)
            base.OnEndDrag(e);
        else
            GameObject.EnableColliders();
        IsDragging = IsBlockDragging = IsObjectHeld = false;
    }

    protected override void OnEnable() => InputManager.DragAndDropHandler.Dropped += OnDropped;

    protected override void OnStart()
    {
        base.OnStart();
        myHoldableScript.PointerDown += () => IsObjectBeingSelected = !Selected;
        myHoldableScript.ObjectHeld += OnHeld;
        myHoldableScript.PointerUp += OnReleased;
    }

    protected override void OnDisable() => InputManager.DragAndDropHandler.Dropped -= OnDropped;

    protected abstract void OnTapped();

    protected abstract void OnLifted();

    /// <summary>The lifted block is at rest again: let go where it was, or dragged and dropped at home.</summary>
    protected abstract void OnPutDown(bool wasDragged);

    void OnHeld()
    {
        if (ISAnyObjectSelected)
            return;

        IsObjectHeld = true;
        IsObjectBeingSelected = false;
        Get<PressLook>().SpringBack();
        HideArgument(0, SequencePanelScript.Instance.FadingTime);
        OnLifted();
    }

    void OnReleased()
    {
        if (IsBlockDragging)
            return;

        if (IsObjectHeld)
            OnPutDown(wasDragged: false);
        else if (IsObjectBeingSelected && GameControllerScript.Instance.IsAdvanced)
            OnTapped();
        IsObjectHeld = IsObjectBeingSelected = false;
    }

    void OnDropped(GameObject dragged, GameObject area)
    {
        if (dragged != GameObject || !IsBlockDragging || area.Tag != HomeTag)
            return;

        IsObjectHeld = IsBlockDragging = false;
        Get<SmoothMovementScript>().CanMove = false;
        OnPutDown(wasDragged: true);
    }
}

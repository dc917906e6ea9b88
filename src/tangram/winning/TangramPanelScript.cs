/*
 * Opens and closes the confirmation and the instructions over a shared dim layer, with one
 * restartable routine for each popup. Bluetooth handlers only raise flags, which OnUpdate turns
 * into state changes and then clears. While a drawing runs, a tap beside the instructions does
 * nothing; a break-off arms that tap again, and a normal end closes whichever popup is open.
 */
namespace Vorn.Tangram;

/// <summary>Asks whether to draw the solved animal, and keeps the instructions up while the robot does.</summary>
public sealed class TangramPanelScript(
    FaderScript backgroundFader, ConfirmationPopupScript confirmationPopup, ShapeInstructionPopupScript shapeInstructionPopup)
    : AbstractPopupPanelScript<TangramPanelScript>(backgroundFader)
{
    Routine? confirmationRoutine;
    Routine? instructionRoutine;
    bool IsExecutingSequence;
    bool sequenceStart;
    bool sequenceEnd;
    bool stop;

    /// <summary>
    /// Raised when a drawing runs to its end, not when it is stopped or the connection is lost.
    /// </summary>
    public static event Action? DrawEnd;
    public static event Action? InstructionClosedByUser;

    Action instructionFaderTrigger => OnTapBesideInstructions;

    public void ShowConfirmationPopup(string message, bool darkenBackground, Action yesCallback, Action noCallback)
    {
        confirmationPopup.GameObject.SetActive(true);
        Restart(ref confirmationRoutine, ShowPopup(Show, confirmationPopup.CancelBehaviour, darkenBackground));

        // Binds the message and callbacks, so that ShowPopup can be given a method without
        // parameters, as it is with OpenPopup.
        void Show() => confirmationPopup.ShowPopup(message, yesCallback, noCallback);
    }

    public void CloseConfirmationPopup(bool enlightBackground) =>
        Restart(ref confirmationRoutine, ClosePopup(confirmationPopup.ClosePopup, enlightBackground));

    public void OpenShapeInstructionPopup(bool darkenBackground)
    {
        // Being active is also how OnDrawingStopped and OnDrawingFinished recognise that this
        // popup is open.
        shapeInstructionPopup.GameObject.SetActive(true);
        Restart(ref instructionRoutine, ShowPopup(shapeInstructionPopup.OpenPopup, instructionFaderTrigger, darkenBackground));
    }

    public void CloseShapeInstructionPopup(bool enlightBackground) =>
        Restart(ref instructionRoutine, ClosePopup(shapeInstructionPopup.ClosePopup, enlightBackground));

    protected override void OnEnable()
    {
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd += OnSequenceEnd;
        BluetoothControllerScript.Disconnected += OnStop;
        BluetoothControllerScript.Stop += OnStop;
    }

    protected override void OnUpdate()
    {
        if (sequenceStart && !IsExecutingSequence)
            OnDrawingStarted();
        // Stop is checked before end: if both arrive between two updates, stop clears
        // IsExecutingSequence, the end is ignored and DrawEnd is not raised. A start in that same
        // update still counts, since it is handled first.
        if (stop && IsExecutingSequence)
            OnDrawingStopped();
        if (sequenceEnd && IsExecutingSequence)
            OnDrawingFinished();
        sequenceStart = stop = sequenceEnd = false;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd -= OnSequenceEnd;
        BluetoothControllerScript.Disconnected -= OnStop;
        BluetoothControllerScript.Stop -= OnStop;
    }

    void OnSequenceStart() => sequenceStart = true;

    void OnSequenceEnd() => sequenceEnd = true;

    void OnStop() => stop = true;

    void OnDrawingStarted()
    {
        IsExecutingSequence = true;

        // A drawing that starts while the popup still fades in must not have the tap armed behind its back.
        instructionRoutine?.Stop();
        RemoveFaderPointerClickTrigger();
    }

    void OnDrawingStopped()
    {
        IsExecutingSequence = false;
        // The tap is armed again only while the instructions are up; otherwise it would close a
        // popup that is not there and report a closing by the user.
        if (shapeInstructionPopup.GameObject.IsActive)
            AddFaderPointerClickTrigger(_ => instructionFaderTrigger());
    }

    void OnDrawingFinished()
    {
        IsExecutingSequence = false;
        // At most one popup is closed, the confirmation first. DrawEnd follows even if neither is
        // open, and does not wait for the closing routine to finish.
        if (confirmationPopup.GameObject.IsActive)
            CloseConfirmationPopup(enlightBackground: true);
        else if (shapeInstructionPopup.GameObject.IsActive)
            CloseShapeInstructionPopup(enlightBackground: true);
        DrawEnd?.Invoke();
    }

    void OnTapBesideInstructions()
    {
        CloseShapeInstructionPopup(enlightBackground: true);
        // Raised only for a tap, so listeners can tell it from the closing that ends a drawing.
        InstructionClosedByUser?.Invoke();
    }
}

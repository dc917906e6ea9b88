/*
 * Gives each bubble its own set of calls: open, close, write at once and write letter by letter.
 * Opening and closing go through OpenTutorialPopup and CloseTutorialPopup in the class's other
 * part, which keep one routine per bubble and pass on what to do with the dark layer. Writing goes
 * straight to the bubble's script and touches neither the routine nor the layer. The
 * draggable-block calls at the end differ, as they first look up the bubble by command and may
 * find none.
 */
namespace Vorn.Coding;

// Each bubble by name. A progressive write returns the seconds until its last letter shows.
public sealed partial class TutorialPanelScript
{
    /// <summary>
    /// The callback has no default here, so a caller that wants no reaction to a tap on the dark
    /// layer must pass null.
    /// </summary>
    public void OpenStartingTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.startingTutorialPopup, message, darkenBackground, faderClickCallback);

    /// <summary>
    /// Pass false when another bubble follows directly, so that the dark layer is not asked to
    /// lighten in between.
    /// </summary>
    public void CloseStartingTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.startingTutorialPopup, enlightBackground);

    public void WriteMessageInStartingTutorialPopup(string message) => bubbles.startingTutorialPopup.WriteMessage(message);

    /// <summary>
    /// Nothing here waits for the writing to end. The caller has to let the returned seconds pass
    /// before it moves on.
    /// </summary>
    public float WriteMessageInStartingTutorialPopupProgressive(string message) =>
        bubbles.startingTutorialPopup.WriteMessageProgressive(message);

    public void OpenSmallTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.smallTutorialPopup, message, darkenBackground, faderClickCallback);

    public void CloseSmallTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.smallTutorialPopup, enlightBackground);

    /// <summary>
    /// Replaces the text without opening the bubble, so it is of use only between an open and a
    /// close.
    /// </summary>
    public void WriteMessageInSmallTutorialPopup(string message) => bubbles.smallTutorialPopup.WriteMessage(message);

    public float WriteMessageInSmallTutorialPopupProgressive(string message) =>
        bubbles.smallTutorialPopup.WriteMessageProgressive(message);

    public void OpenSmallCenterTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.smallCenterTutorialPopup, message, darkenBackground, faderClickCallback);

    public void CloseSmallCenterTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.smallCenterTutorialPopup, enlightBackground);

    public void WriteMessageInSmallCenterTutorialPopup(string message) => bubbles.smallCenterTutorialPopup.WriteMessage(message);

    public float WriteMessageInSmallCenterTutorialPopupProgressive(string message) =>
        bubbles.smallCenterTutorialPopup.WriteMessageProgressive(message);

    public void OpenCenterBlocksTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.centerTutorialPopup, message, darkenBackground, faderClickCallback);

    /// <summary>
    /// The odd spelling is part of the public name, so renaming it means changing its callers too.
    /// It closes the same bubble that OpenCenterBlocksTutorialPopup opens.
    /// </summary>
    public void CloseCenterBlocsTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.centerTutorialPopup, enlightBackground);

    public void WriteMessageInCenterTutorialPopup(string message) => bubbles.centerTutorialPopup.WriteMessage(message);

    public float WriteMessageInCenterTutorialPopupProgressive(string message) =>
        bubbles.centerTutorialPopup.WriteMessageProgressive(message);

    public void OpenProcedureTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.procedureTutorialPopup, message, darkenBackground, faderClickCallback);

    public void CloseProcedureTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.procedureTutorialPopup, enlightBackground);

    /// <summary>
    /// Unlike most of its siblings this name has no "In", while the progressive version below does.
    /// The bubble is the same for both.
    /// </summary>
    public void WriteMessageProcedureTutorialPopup(string message) => bubbles.procedureTutorialPopup.WriteMessage(message);

    public float WriteMessageInProcedureTutorialPopupProgressive(string message) =>
        bubbles.procedureTutorialPopup.WriteMessageProgressive(message);

    public void OpenArgumentTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.argumentTutorialPopup, message, darkenBackground, faderClickCallback);

    public void CloseArgumentTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.argumentTutorialPopup, enlightBackground);

    public void WriteMessageArgumentTutorialPopup(string message) => bubbles.argumentTutorialPopup.WriteMessage(message);

    public float WriteMessageInArgumentTutorialPopupProgressive(string message) =>
        bubbles.argumentTutorialPopup.WriteMessageProgressive(message);

    /// <summary>
    /// This bubble is separate from procedureTutorialPopup and has its own entry among the
    /// routines, so closing one leaves the other as it is.
    /// </summary>
    public void OpenRightProcedureTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.rightProcedurePopup, message, darkenBackground, faderClickCallback);

    public void CloseRightProcedureTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(bubbles.rightProcedurePopup, enlightBackground);

    public void WriteMessageRightProceduretTutorialPopup(string message) => bubbles.rightProcedurePopup.WriteMessage(message);

    public float WriteMessageRightProcedureTutorialPopupProgressive(string message) =>
        bubbles.rightProcedurePopup.WriteMessageProgressive(message);

    /// <summary>
    /// Works on tapPopup just as the calls above work on theirs. What the tap itself does is left
    /// to the tutorial's controller, which listens to the ship.
    /// </summary>
    public void OpenTapTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(bubbles.tapPopup, message, darkenBackground, faderClickCallback);

    public void CloseTapTutorialPopup(bool enlightBackground) => CloseTutorialPopup(bubbles.tapPopup, enlightBackground);

    public void WriteMessageInTapTutorialPopup(string message) => bubbles.tapPopup.WriteMessage(message);

    public float WriteMessageInTapTutorialPopupProgressive(string message) => bubbles.tapPopup.WriteMessageProgressive(message);

    /// <summary>
    /// The command picks the bubble, so one call serves all the blocks that have a bubble pointing
    /// at them.
    /// </summary>
    public void OpenDraggableBlocksTutorialPopup(
        string message, bool darkenBackground, string? command, Action? faderClickCallback)
    {
        // A command without a bubble, which may be null, makes the whole call do nothing: the
        // layer is not darkened and the callback is not registered. A step must not count on that
        // callback to go on.
        if (bubbles.PointingAt(command) is { } bubble)
            OpenTutorialPopup(bubble, message, darkenBackground, faderClickCallback);
    }

    /// <summary>
    /// The bubble is looked up afresh and not remembered from the opening, so the command must be
    /// the one it was opened with. Another command would close another bubble, or none, and leave
    /// the first one standing.
    /// </summary>
    public void CloseDraggableBlocsTutorialPopup(string? command, bool enlightBackground)
    {
        if (bubbles.PointingAt(command) is { } bubble)
            CloseTutorialPopup(bubble, enlightBackground);
    }

    public void WriteMessageInDraggableTutorialPopup(string message, string? command) =>
        bubbles.PointingAt(command)?.WriteMessage(message);

    /// <summary>
    /// Without a bubble there is nothing to write, and the answer is 0 seconds, so a caller that
    /// waits for the text goes on without delay.
    /// </summary>
    public float WriteMessageInDraggableTutorialPopupProgressive(string message, string? command) =>
        bubbles.PointingAt(command)?.WriteMessageProgressive(message) ?? 0;
}

namespace Vorn.Coding;

/// <summary>The speech bubbles of the coding tutorials.</summary>
public sealed record TutorialBubbles(
    TutorialPopupScript upDraggableTutorialPopup,
    TutorialPopupScript rightDraggableTutorialPopup,
    TutorialPopupScript leftDraggableTutorialPopup,
    TutorialPopupScript downDraggableTutorialPopup,
    TutorialPopupScript p1TutorialPopup,
    TutorialPopupScript startingTutorialPopup,
    TutorialPopupScript smallTutorialPopup,
    TutorialPopupScript smallCenterTutorialPopup,
    TutorialPopupScript centerTutorialPopup,
    TutorialPopupScript procedureTutorialPopup,
    TutorialPopupScript argumentTutorialPopup,
    TutorialPopupScript rightProcedurePopup,
    TutorialPopupScript tapPopup)
{
    /// <summary>The bubble that points at a command's palette block, if there is one.</summary>
    public TutorialPopupScript? PointingAt(string? command) => command switch
    {
        SequenceManager.FORWARD => upDraggableTutorialPopup,
        SequenceManager.BACKWARD => downDraggableTutorialPopup,
        SequenceManager.LEFT => leftDraggableTutorialPopup,
        SequenceManager.RIGHT => rightDraggableTutorialPopup,
        SequenceManager.P1 => p1TutorialPopup,
        _ => null,
    };
}

namespace Vorn;

/// <summary>A control that has been raised above a tutorial's dim layer, and remembers where it belongs.</summary>
public sealed class Lift
{
    readonly GameObject control;
    readonly GameObject parentBeforeTutorialStep;
    readonly int childIndexBeforeTutorialStep;
    readonly Vector2 orginalAnchoredPosition;

    Lift(GameObject control)
    {
        this.control = control;
        parentBeforeTutorialStep = control.GetParent();
        childIndexBeforeTutorialStep = control.SiblingIndex;
        orginalAnchoredPosition = control.Rect.AnchoredPosition;
    }

    /// <summary>Makes a control a panel's last child without moving it on the screen.</summary>
    public static Lift Onto(GameObject control, GameObject panel)
    {
        var lift = new Lift(control);
        control.Reparent(panel);
        return lift;
    }

    public void PutBack()
    {
        control.Reparent(parentBeforeTutorialStep);
        control.SiblingIndex = childIndexBeforeTutorialStep;
        control.Rect.AnchoredPosition = orginalAnchoredPosition;
    }
}

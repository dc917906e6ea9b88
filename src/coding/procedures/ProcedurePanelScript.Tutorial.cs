namespace Vorn.Coding;

// The bar, and with it the editor, rises above the tutorial's dark layer until each of two blocks has been dropped into "P1".
public sealed partial class ProcedurePanelScript
{
    // On the bar, since on its slot the hand would lie under the next one.
    readonly TapHint myTapAnim = new(() => Hints.Tap().At(ProcedureBar.EmblemX, p1.GameObject.Rect.AnchoredPosition.Y));

    int childIndexBeforeTutorial;

    public bool IsDoingTutorial { get; private set; }

    void OnTutorialStarted()
    {
        IsDoingTutorial = true;
        childIndexBeforeTutorial = GameObject.SiblingIndex;
        GameObject.SetAsLastButOne();
    }

    void OnTutorialEnded() => IsDoingTutorial = false;

    void OnTutorialStepStarted(int step)
    {
        if (step == TutorialStep.OpenProcedure)
            myTapAnim.Show(GameObject);
        else if (step == TutorialStep.AddCorner)
            GameObject.SetAsLastButOne();
    }

    void OnTutorialStepEnded(int step)
    {
        myTapAnim.Hide();
        if (step is TutorialStep.AddSide or TutorialStep.AddCorner)
            GameObject.SiblingIndex = childIndexBeforeTutorial;
    }
}

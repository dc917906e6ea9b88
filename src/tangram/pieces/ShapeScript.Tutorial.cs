/*
 * Leads the player through picking and dragging this piece with a hand and an arrow. OnEnable
 * subscribes the handlers and OnDisable removes them. TutorialStarted sets PreventDragInTutorial,
 * which the Drag step clears, and the end of a step removes whatever hints are up.
 */
namespace Vorn.Tangram;

public sealed partial class ShapeScript
{
    GameObject? myDragAnim;
    bool IsDoingTutorial;
    bool PreventDragInTutorial;

    /// <summary>Makes the hand that points at the piece. Only the piece that the tutorial guides has one.</summary>
    public Func<GameObject>? tapAnimPrefab { get; init; }

    /// <summary>Makes the arrow that shows the way to <see cref="tutorialTargetPos"/>. It points along x.</summary>
    public Func<GameObject>? dragAnimPrefab { get; init; }

    public Vector2 tutorialTargetPos { get; init; }

    /// <summary>
    /// Built on first use, because a field initializer could not read tapAnimPrefab, which is set
    /// only after construction.
    /// </summary>
    TapHint myTapAnim => field ??= new TapHint(tapAnimPrefab);

    void ListenToTutorial()
    {
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted += OnStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnStepEnded;
    }

    /// <summary>
    /// The events are static: a handler left behind would keep a removed piece alive and reacting.
    /// </summary>
    void StopListeningToTutorial()
    {
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
        TutorialControllerScript.TutorialStepStarted -= OnStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnStepEnded;
    }

    void OnTutorialStarted() => IsDoingTutorial = PreventDragInTutorial = true;

    void OnTutorialEnded() => IsDoingTutorial = false;

    void OnStepStarted(int step)
    {
        if (step == TutorialStep.Select)
        {
            myTapAnim.Show(GameObject);
        }
        else if (step == TutorialStep.Drag)
        {
            PreventDragInTutorial = false;
            PlaceHints(GameObject.Position.XY());
        }
    }

    void OnStepEnded(int step) => HideHints();

    void PlaceHints(Vector2 from)
    {
        myTapAnim.Show(GameObject);
        if (dragAnimPrefab is null || myDragAnim is not null)
            return;

        myDragAnim = Scenes.Add(dragAnimPrefab().Turned(Maths.AngleOf(tutorialTargetPos - from)));
        // Halfway along and one step nearer: from (-6, 0) to (-2, 2) with the piece at z -1, the
        // arrow sits at (-4, 1, -1.5).
        myDragAnim.Position = new Vector3((from + tutorialTargetPos) / 2, GameObject.Position.Z + DepthStep);
    }

    void HideHints()
    {
        myTapAnim.Hide();
        myDragAnim?.Destroy();
        // Cleared so that PlaceHints can make a new arrow.
        myDragAnim = null;
    }
}

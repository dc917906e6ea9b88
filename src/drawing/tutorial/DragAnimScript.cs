/*
 * Shows hints around the pencil from the tutorial's line-drawing step on. They hide when a drag
 * begins and return when the pencil is let go, until a corner is reported and ShowAnimation is
 * cleared. EnableAnim picks the arrows afresh from the present position each time. The whole
 * object destroys itself when the tutorial ends or is skipped, or at the start if it was done
 * before.
 */
namespace Vorn.FreeDrawing;

/// <summary>The tutorial's rings on the pencil, and arrows in each direction in which there is room to drag it.</summary>
public sealed class DragAnimScript(
    Figure tapAnim, GameObject leftDragAnim, GameObject rightDragAnim, GameObject upDragAnim, GameObject downDragAnim) : Component
{
    /// <summary>
    /// The four limits bound the place of the hints, and an arrow is shown only while its own limit
    /// has not been reached.
    /// </summary>
    const float leftX = -4;
    const float rightX = 4;
    const float upY = 1.2f;
    const float downY = -0.3f;

    /// <summary>Whether the hints come back each time the pencil is let go.</summary>
    bool ShowAnimation;

    public static GameObject Build() =>
        new GameObject("DragHints").At(0, 0, -0.25f).With(
            new GameObject("Rings").Inactive()
                .With(new Figure("drawing/grip-hint", GameObjectName.TUTORIAL_BASE_ANIMANTION).As(out var tap)),
            Arrow("Left", 180, distance: 1.1f).As(out var left),
            Arrow("Right", 0, distance: 1.6f).As(out var right),
            Arrow("Up", 90, distance: 1.3f).As(out var up),
            Arrow("Down", -90, distance: 1.6f).As(out var down),
            new DragAnimScript(tap, left, right, up, down));

    public void EnableAnim()
    {
        // At X 3 and Y 1.5, for example, left, right and down are shown, but up is hidden because
        // 1.5 is not below 1.2.
        var p = GameObject.Position;
        tapAnim.GameObject.SetActive(true);
        leftDragAnim.SetActive(p.X > leftX);
        rightDragAnim.SetActive(p.X < rightX);
        upDragAnim.SetActive(p.Y < upY);
        downDragAnim.SetActive(p.Y > downY);
    }

    public void DisableAnim()
    {
        // Hides the rings and the arrows alike but leaves ShowAnimation as it is, so letting go of
        // the pencil can bring them back.
        foreach (var hint in GameObject.Children)
            hint.SetActive(false);
    }

    protected override void OnStart()
    {
        if (TutorialControllerScript.IsDone)
            Leave();
    }

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStart;
        TutorialControllerScript.TutorialEnded += Leave;
        TutorialPanelScript.JumpTutorial += Leave;
        PencilScript.PencilPlaced += OnPencilPlaced;
        PencilScript.PencilDown += OnPencilDown;
        PencilScript.PencilUp += OnPencilUp;
        PencilScript.VibrationFiredInTutorial += OnCorner;
        PencilScript.PencilBeginDragInTutorial += DisableAnim;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStart;
        TutorialControllerScript.TutorialEnded -= Leave;
        TutorialPanelScript.JumpTutorial -= Leave;
        PencilScript.PencilPlaced -= OnPencilPlaced;
        PencilScript.PencilDown -= OnPencilDown;
        PencilScript.PencilUp -= OnPencilUp;
        PencilScript.VibrationFiredInTutorial -= OnCorner;
        PencilScript.PencilBeginDragInTutorial -= DisableAnim;
    }

    static GameObject Arrow(string name, float angle, float distance)
    {
        // The angle serves twice, for the arrow's place and for its turn. The right arrow, with
        // angle 0 and distance 1.6, lies at (1.6, 0) and is not turned.
        var place = Maths.Direction(angle) * distance;
        return Hints.Drag(name, inWorld: true).At(place.X, place.Y).Turned(angle).Scaled(0.7f).Inactive();
    }

    void OnTutorialStepStart(int step)
    {
        if (step != TutorialStep.DrawLine)
            return;
        ShowAnimation = true;
        EnableAnim();
    }

    /// <summary>Hints on show go with the pencil. The tutorial hears a tap on the board before the pencil does.</summary>
    void OnPencilPlaced(Vector3 position)
    {
        // The rings are on whenever EnableAnim has run and no drag has hidden them since, so they
        // tell whether hints are on show. Without this test, placing the pencil would bring up
        // hints before their step.
        if (tapAnim.GameObject.IsActive)
            EnableAnim();
    }

    void OnPencilDown() => tapAnim.Play(GameObjectName.TUTORIAL_TAP_ANIMATION, loop: true);

    void OnPencilUp()
    {
        if (ShowAnimation)
            EnableAnim();
        tapAnim.Play(GameObjectName.TUTORIAL_BASE_ANIMANTION, loop: true);
    }

    /// <summary>
    /// Hints already on show stay. Only their return at the next release is stopped.
    /// </summary>
    void OnCorner() => ShowAnimation = false;

    void Leave() => GameObject.Destroy();
}

namespace Vorn.FreeDrawing;

/// <summary>Takes the one tap that places the pencil, and another only once the pencil is gone.</summary>
/// <param name="tutorialMaskingCollider">Takes the tutorial's first tap in the board's stead.</param>
public sealed class DrawingSurfaceScript(GameObject tutorialMaskingCollider, Func<GameObject> tapAnimPrefab)
    : Component, IPressHandler, IClickHandler
{
    readonly TapHint myTapAnim = new(tapAnimPrefab);

    /// <summary>Carries the point of the world that was tapped.</summary>
    public static event Action<Vector3>? Tap;

    Collider myCollider => Get<Collider>();

    public void OnPointerDown(PointerEvent e) => myTapAnim.Press();

    public void OnPointerUp(PointerEvent e) => myTapAnim.Release();

    public void OnPointerClick(PointerEvent e)
    {
        if (Tap is not null)
        {
            myCollider.Enabled = false;
            Tap(new Vector3(e.WorldPosition, 0));
        }

        myTapAnim.Hide();
    }

    protected override void OnStart() => myCollider.Enabled = DrawManager.GetDrawPoints().Count == 0;

    protected override void OnEnable()
    {
        PencilScript.ClearAll += OnClearAll;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnd;
    }

    protected override void OnDisable()
    {
        PencilScript.ClearAll -= OnClearAll;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnd;
    }

    void OnClearAll() => myCollider.Enabled = true;

    void OnTutorialStart()
    {
        myCollider.Enabled = false;
        tutorialMaskingCollider.SetActive(true);
        myTapAnim.Show(GameObject);
    }

    void OnTutorialStepEnd(int step)
    {
        if (step == TutorialStep.PlacePencil)
            tutorialMaskingCollider.Destroy();
    }
}

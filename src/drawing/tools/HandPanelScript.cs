/*
 * Keeps the two hand buttons and the picture between them in step with the pencil. A change of
 * cursor records the hand in IsLeft and marks its button, and the pencil's events then use IsLeft
 * to pick one of four pictures.
 */
namespace Vorn.FreeDrawing;

/// <summary>Shows which hand draws, and whether the pencil is down.</summary>
public sealed class HandPanelScript(Button leftCursorButton, Button rightCursorButton, Sprite hand) : Component
{
    static readonly Art leftHandActiveSprite = PencilArt.Badge(isLeft: true, isPressed: true);
    static readonly Art leftHandInactiveSprite = PencilArt.Badge(isLeft: true, isPressed: false);
    static readonly Art rightHandActiveSprite = PencilArt.Badge(isLeft: false, isPressed: true);
    static readonly Art rightHandInactiveSprite = PencilArt.Badge(isLeft: false, isPressed: false);

    bool IsLeft;

    /// <summary>
    /// The right hand is shown until a CursorChanged event says otherwise.
    /// </summary>
    protected override void OnStart() => OnCursorChange(isLeft: false);

    protected override void OnEnable()
    {
        PencilScript.PencilDown += OnPencilDown;
        PencilScript.PencilUp += OnPencilUp;
        GameControllerScript.CursorChanged += OnCursorChange;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
    }

    protected override void OnDisable()
    {
        PencilScript.PencilDown -= OnPencilDown;
        PencilScript.PencilUp -= OnPencilUp;
        GameControllerScript.CursorChanged -= OnCursorChange;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
    }

    static void Choose(Button button, bool isChosen)
    {
        button.Get<ButtonLook>().IsChosen = isChosen;
        // The chosen button is switched off, so only the other hand can be picked.
        button.Interactable = !isChosen;
    }

    void OnCursorChange(bool isLeft)
    {
        // IsLeft must be set before OnPencilUp is called below, which reads it to choose the
        // picture. Ending with that call also means that a change of hand shows the pencil as
        // lifted.
        IsLeft = isLeft;
        Choose(leftCursorButton, isLeft);
        Choose(rightCursorButton, !isLeft);
        OnPencilUp();
    }

    void OnPencilDown() => hand.Art = IsLeft ? leftHandActiveSprite : rightHandActiveSprite;

    void OnPencilUp() => hand.Art = IsLeft ? leftHandInactiveSprite : rightHandInactiveSprite;

    // The tutorial is drawn with the right hand, whose button is off already for being the chosen one.
    void OnTutorialStart() => leftCursorButton.Interactable = false;

    void OnTutorialEnd() => leftCursorButton.Interactable = true;
}

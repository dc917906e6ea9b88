/*
 * Fills its labels with default wording on start, or with the caller's wording through ShowPopup,
 * and then waits for one of two buttons. While enabled it listens to the shared click handler
 * rather than to its own buttons, so CaptionOf sorts out by object name which taps and presses
 * concern it. A button's answer reaches the static event first and the callback given to ShowPopup
 * second. Use has to supply the four labels before any of them is written.
 */
namespace Vorn;

/// <summary>Offers to start a tutorial or to skip it, and tells the whole scene the answer.</summary>
public class TutorialIntroPopupScript(string startingMessageCode) : AbstractPopupScript
{
    const string tutorialTitleCode = TextKeys.TUTORIAL;
    const string tutorialJumpButtonCode = TextKeys.JUMP_TUTORIAL;
    const string tutorialStartButtonCode = TextKeys.START_TUTORIAL;

    static readonly Color textNormalColor = Theme.Ink;
    static readonly Color textPressedColor = Theme.Night;

    Label tutorialTitleText = null!;
    Label message = null!;
    Label cancelButtonText = null!;
    Label confirmButtonText = null!;
    Action? confirmCallback;
    Action? cancelCallback;

    /// <summary>
    /// Being static, these hold a subscriber until it removes itself, even after its scene has
    /// gone.
    /// </summary>
    public static event Action? StartTutorial;
    public static event Action? JumpTutorial;

    /// <summary>Whether the scene is offering its tutorial.</summary>
    public static bool IsAsking { get; private set; }

    public void ShowPopup(
        string title, string text, string cancelCaption, string confirmCaption, Action? yesCallback, Action? noCallback)
    {
        confirmCallback = yesCallback;
        cancelCallback = noCallback;
        Write(title, text, cancelCaption, confirmCaption);
        FadeIn();
    }

    public override void ClosePopup() => FadeOutAndClose();

    /// <summary>Skips without a sound and without the event, for a tap beside the dialog.</summary>
    public void CancelBehaviour()
    {
        Answer(byButton: false);
        cancelCallback?.Invoke();
    }

    public void OnButtonDown(GameObject clickable) => CaptionOf(clickable)?.Color = textPressedColor;

    public void OnButtonUp(GameObject clickable) => CaptionOf(clickable)?.Color = textNormalColor;

    protected override void OnStart() => Init(startingMessageCode);

    protected virtual void Init(string startingMsgCode)
    {
        // Texts.Get throws where there is no text controller, so in such a scene the labels keep
        // what they already hold.
        if (!TextControllerScript.HasInstance)
            return;

        Write(
            Texts.Get(tutorialTitleCode), Texts.Get(startingMsgCode),
            Texts.Get(tutorialJumpButtonCode), Texts.Get(tutorialStartButtonCode));
    }

    protected override void OnEnable()
    {
        IsAsking = true;
        InputManager.ClickHandler.Clicked += OnClick;
        InputManager.ClickHandler.PointerDown += OnButtonDown;
        InputManager.ClickHandler.PointerUp += OnButtonUp;
    }

    protected override void OnDisable()
    {
        IsAsking = false;
        InputManager.ClickHandler.Clicked -= OnClick;
        InputManager.ClickHandler.PointerDown -= OnButtonDown;
        InputManager.ClickHandler.PointerUp -= OnButtonUp;
    }

    /// <summary>
    /// Without this, a later opening that does not go through ShowPopup would still call the
    /// callbacks of the one before.
    /// </summary>
    protected override void OnClosed()
    {
        confirmCallback = cancelCallback = null;
        message.Text = "";
    }

    internal void Use(Label title, Label text, Label skipCaption, Label startCaption) =>
        (tutorialTitleText, message, cancelButtonText, confirmButtonText) = (title, text, skipCaption, startCaption);

    void Write(string title, string text, string cancelCaption, string confirmCaption)
    {
        (tutorialTitleText.Text, message.Text) = (title, text);
        (cancelButtonText.Text, confirmButtonText.Text) = (cancelCaption, confirmCaption);
    }

    void OnClick(GameObject clickable)
    {
        if (CaptionOf(clickable) is not { } caption)
            return;

        // A tap on START_TUTORIAL_BUTTON, for example, gives confirmButtonText, so StartTutorial
        // is raised and then confirmCallback runs.
        var starts = caption == confirmButtonText;
        Answer();
        (starts ? StartTutorial : JumpTutorial)?.Invoke();
        (starts ? confirmCallback : cancelCallback)?.Invoke();
    }

    /// <summary>
    /// Null means that the input is to be ignored: the object is neither button, or the canvas
    /// group is not interactable at the moment.
    /// </summary>
    Label? CaptionOf(GameObject clickable) => !myCanvasGroup.Interactable ? null : clickable.Name switch
    {
        GameObjectName.START_TUTORIAL_BUTTON => confirmButtonText,
        GameObjectName.JUMP_TUTORIAL_BUTTON => cancelButtonText,
        _ => null,
    };
}

/*
 * Displays a block's argument without ever changing it. The controller opens the panel with a
 * block, and each later change comes back through the CommandModified or ProcedureCommandModified
 * event, which redraws the value. The same redraw decides whether the precision alert is shown.
 * Closing happens in two stages: the panel stops responding at once, and is deactivated after a
 * delay that a new opening can cancel.
 */
namespace Vorn.Coding;

/// <summary>Shows the selected block's value and bounds between a minus and a plus button, which the controller obeys.</summary>
public sealed class ArgumentPanelScript : Component
{
    /// <summary>At its full size the hand would reach off the bottom of the screen.</summary>
    const float HandScale = 0.75f;

    /// <summary>
    /// One hint serves both buttons, so it can point at only one of them at a time.
    /// </summary>
    readonly TapHint tapHint = new(() => Hints.Tap().Scaled(HandScale));
    /// <summary>
    /// The pending deactivation, kept so that reopening can stop it.
    /// </summary>
    Routine? closing;
    int alertTween;
    /// <summary>
    /// The alpha the alert is heading for, which during a fade is not the alpha it has.
    /// </summary>
    float targetPrecisionAlertAlpha;

    public required Label mainText { get; init; }
    public required Label lowerBoundText { get; init; }
    public required Label upperBoundText { get; init; }
    public required Button minusButton { get; init; }
    public required Button plusButton { get; init; }
    public required CanvasGroup precisionAlert { get; init; }
    public required Label precisionAlertText { get; init; }

    public bool IsOpen { get; private set; }

    public FaderScript GetFader() => Get<FaderScript>();

    /// <summary>Left is the minus button and right the plus button. If both ask for the hand, plus gets it.</summary>
    public void OpenPanel(ICodingBlock block, bool enableLeft, bool enableRight, bool animOnLeft, bool animOnRight)
    {
        // Without this, a panel reopened during its fade would be deactivated by the earlier
        // close.
        closing?.Stop();
        // Activation comes first, since the panel listens for changes of the value only while it
        // is enabled.
        GameObject.SetActive(true);
        Get<CanvasGroup>().Interactable = IsOpen = true;

        ShowValue(block.Command, block.Argument);
        lowerBoundText.Text = $"{SequenceManager.GetCommandArgumentLowerBound(block.Command)}";
        upperBoundText.Text = $"{SequenceManager.GetCommandArgumentUpperBound(block.Command)}";
        Offer(minusButton, enableLeft, animOnLeft);
        // Offered last on purpose: its call to Show comes after that of the minus button, and so
        // plus wins the shared hint.
        Offer(plusButton, enableRight, animOnRight);
    }

    /// <summary>Goes inert at once, and inactive after the delay in which the caller fades it out.</summary>
    public void ClosePanel(float delay)
    {
        Get<CanvasGroup>().Interactable = IsOpen = false;
        WithdrawButtons();
        FadeAlertTo(0);
        // A second close starts the delay afresh instead of leaving two deactivations pending.
        closing?.Stop();
        closing = After(delay, GameObject.Disable);
    }

    protected override void OnWake()
    {
        tapHint.Follow(minusButton.Get<ClickableObjectScript>());
        tapHint.Follow(plusButton.Get<ClickableObjectScript>());
    }

    /// <summary>
    /// A closing panel stays subscribed until it is deactivated, so its value is still right while
    /// it fades.
    /// </summary>
    protected override void OnEnable()
    {
        GameControllerScript.CommandModified += OnCommandModified;
        GameControllerScript.ProcedureCommandModified += OnProcedureCommandModified;
        GameControllerScript.ArgumentClosedInTutorial += OnTargetReached;
    }

    protected override void OnDisable()
    {
        GameControllerScript.CommandModified -= OnCommandModified;
        GameControllerScript.ProcedureCommandModified -= OnProcedureCommandModified;
        GameControllerScript.ArgumentClosedInTutorial -= OnTargetReached;
    }

    void Offer(Button button, bool isEnabled, bool withHint)
    {
        button.Interactable = isEnabled;
        // A disabled button gets no hint even if one was asked for, as tapping it would achieve
        // nothing.
        if (isEnabled && withHint)
            tapHint.Show(button.GameObject);
    }

    void WithdrawButtons()
    {
        minusButton.Interactable = plusButton.Interactable = false;
        tapHint.Hide();
    }

    /// <summary>
    /// Once the tutorial's value is reached both buttons go dead, but the panel stays open with the
    /// value in view.
    /// </summary>
    void OnTargetReached(Type blockType) => WithdrawButtons();

    void OnCommandModified(int index, List<Command> commands, ICodingBlock selected) =>
        ShowValue(selected.Command, selected.Argument);

    /// <summary>
    /// No block comes with this event, so the command is looked up in the procedure's body, where
    /// the index must lie.
    /// </summary>
    void OnProcedureCommandModified(string name, int index, List<Command> commands) =>
        ShowValue(commands[index].command, commands[index].argument);

    void ShowValue(string command, int argument)
    {
        var unit = SequenceManager.GetUnitMeasure(command);
        // For a call the argument counts repetitions, so 3 is shown as "x 3". Other commands show
        // the number followed by their unit.
        mainText.Text = SequenceManager.IsProcedure(command) ? $"x {argument}" : $"{argument} {unit}";
        var isMove = command is SequenceManager.FORWARD or SequenceManager.BACKWARD;
        // Only straight moves can raise the alert, and the limit itself already counts as
        // imprecise. Any other command sends the alert away.
        FadeAlertTo(isMove && argument >= GameControllerScript.ImpreciseLength ? 1 : 0);
    }

    void FadeAlertTo(float alpha)
    {
        // Each step of the value comes through here, so an unchanged target must not restart the
        // fade. Exact comparison works because the targets are only ever 0 and 1.
        if (alpha == targetPrecisionAlertAlpha)
            return;

        targetPrecisionAlertAlpha = alpha;
        precisionAlertText.Text = Texts.Get(TextKeys.PRECISION_WARNING);
        // Switches at once, not at the end of the fade, so the alert stops intercepting touches as
        // soon as it begins to vanish.
        precisionAlert.BlocksRaycasts = alpha > 0;
        // The old fade must end first, or two tweens would pull the same alpha in different
        // directions.
        Tween.Cancel(alertTween);
        alertTween = Tween.Alpha(precisionAlert, alpha, FadingController.Instance.FadingTime).Eased(Ease.InOutQuad).Id;
    }
}

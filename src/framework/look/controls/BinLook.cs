namespace Vorn;

/// <summary>The bin as a character: it awaits a decision, swallows or is let down, and sleeps with nothing to eat.</summary>
public sealed class BinLook(Figure mySkelGraphic) : Component
{
    const string deleteAnimationName = "delete";
    const string tapAnimationName = "tap";
    const string waitingAnimationName = "waiting";
    const string waitingPopupAnimationName = "waiting_popup";
    const string notDeleteAnimationName = "not_delete";
    const string SleepingAnimationName = "asleep";

    static readonly Color disabledColor = Color.Hex(0x8F88C4);

    /// <summary>Off, the bin is grey and dozes. Whether it answers is up to its button.</summary>
    public bool IsAwake
    {
        get;
        set
        {
            field = value;
            mySkelGraphic.Color = value ? Color.White : disabledColor;
        }
    } = true;

    static SfxPlayerScript? sfxCtrl => SfxPlayerScript.Optional;

    /// <summary>The bin in its corner. Its owner adds the script that tells it what is going on.</summary>
    public static GameObject Build() => Ui.Area(GameObjectName.BIN_BUTTON, 156, 180).AtBin().With(
        Ui.Figure("Figure", "bin", waitingAnimationName).Scaled(0.92f).Has(out Figure figure),
        new Button(),
        new ClickableObjectScript(),
        new PressLook(figure.GameObject),
        new BinLook(figure));

    public void Perk() => mySkelGraphic.Play(tapAnimationName);

    public void AwaitDecision() => mySkelGraphic.Queue(waitingPopupAnimationName, loop: true);

    public void GoWithout() => PlayThenWait(notDeleteAnimationName);

    /// <summary>Gulps, and returns the seconds that takes.</summary>
    public float Swallow()
    {
        sfxCtrl?.Play(SfxKeys.DELETE);
        return PlayThenWait(deleteAnimationName);
    }

    protected override void OnWake() => Get<ClickableObjectScript>().Clicked += () =>
    {
        if (Get<Button>().Interactable)
            Perk();
    };

    protected override void OnUpdate()
    {
        var rest = IsAwake ? waitingAnimationName : SleepingAnimationName;
        if (mySkelGraphic.Current?.Name is waitingAnimationName or SleepingAnimationName && mySkelGraphic.Current.Name != rest)
            mySkelGraphic.Play(rest, loop: true);
    }

    float PlayThenWait(string clip)
    {
        var duration = mySkelGraphic.Play(clip).Duration;
        mySkelGraphic.Queue(waitingAnimationName, loop: true);
        return duration;
    }
}

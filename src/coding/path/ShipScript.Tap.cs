/*
 * Turns clicks on the ship into a change of status, a fade and an event. OnStart calls
 * ListenToTaps only in advanced mode, so in base mode OnClick is not attached and the tutorial
 * hint stays null. OnClick and ResetStatus change currentAlpha and CurrentStatus together.
 */
namespace Vorn.Coding;

// In advanced mode a tap makes the ship see-through, and the next one solid again.
public sealed partial class ShipScript
{
    const float fadeValueOnTap = 0.25f;
    const float HintDepth = -0.5f;

    /// <summary>
    /// The alpha that the latest fade heads for, not the one on screen, so a tap in the middle of a
    /// fade turns it round.
    /// </summary>
    float currentAlpha = 1;
    Routine? fadeRoutine;
    TapHint? myTapAnim;
    SfxPlayerScript? sfxPlayer;

    /// <summary>Raised after <see cref="CurrentStatus"/> has changed.</summary>
    public static event Action? ShipClicked;

    public ShipStatus CurrentStatus { get; set; } = ShipStatus.OPAQUE;

    static float FadingTime => FadingController.Instance.FadingTime;

    public void ResetStatus()
    {
        if (currentAlpha < 1)
            BecomeOpaque(FadingTime);
    }

    public void EnableCollider(bool enable) => myCollider.Enabled = enable;

    protected override void OnEnable() => TutorialControllerScript.VornTapStarted += OnTutorialTapStart;

    protected override void OnDisable() => TutorialControllerScript.VornTapStarted -= OnTutorialTapStart;

    void ListenToTaps()
    {
        sfxPlayer = SfxPlayerScript.Optional;
        GameObject.Add(new PressLook(mySkel.GameObject));
        var clickable = Get<ClickableObjectScript>();
        clickable.Clicked += OnClick;
        myTapAnim = new TapHint(Hand);
        myTapAnim.Follow(clickable);
    }

    // The hand keeps the size and the slant that it has everywhere else, however the ship is turned.
    GameObject Hand() => Hints.Tap(inWorld: true).At(0, 0, HintDepth).Scaled(1 / GameObject.WorldScale.X).Turned(-currentAngle);

    void OnTutorialTapStart() => myTapAnim?.Show(GameObject);

    void OnClick()
    {
        // The ship does not wait while it flies, appears or changes mode; such a tap gives no
        // sound and raises no event.
        if (!IsWaiting)
            return;

        sfxPlayer?.Play(SfxKeys.SHIP_TAP);
        if (currentAlpha < 1)
        {
            BecomeOpaque(FadingTime);
        }
        else
        {
            Fade(fadeValueOnTap, FadingTime);
            CurrentStatus = ShipStatus.TRANSPARENT;
        }

        myTapAnim?.Hide();
        ShipClicked?.Invoke();
    }

    void BecomeOpaque(float seconds)
    {
        Fade(1, seconds);
        CurrentStatus = ShipStatus.OPAQUE;
    }

    void Fade(float value, float time)
    {
        currentAlpha = value;
        Restart(ref fadeRoutine, Fading());

        IEnumerator<Wait> Fading()
        {
            // Each step starts from the alpha reached so far, so the fade runs ahead of a linear
            // one. With a time of zero, as Show passes, the loop is skipped and only the last line
            // sets the alpha.
            for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
            {
                mySkel.Alpha = Maths.Lerp(mySkel.Alpha, value, elapsed / time);
                yield return Wait.Frame;
            }
            mySkel.Alpha = value;
        }
    }
}

/*
 * Keeps an on or off state for each arrow and starts a fade only when that state changes. Enable
 * and disable calls go through TrySwitch, which also refuses to show an arrow during the tutorial.
 */
namespace Vorn.TangramLevels;

/// <summary>Fades the two arrows at the edges of the map. Asking for the state that an arrow is in does nothing.</summary>
public sealed class SceneUIPanelScript(
    Figure leftArrow, Figure rightArrow, bool leftEnabledOnStart = false, bool rightEnabledOnStart = false)
    : AbstractSingletonScript<SceneUIPanelScript>
{
    Routine? leftArrowCoroutine;
    Routine? rightArrowCoroutine;
    /// <summary>
    /// These must agree with the alpha the figures start with. MapScene builds both at alpha 0,
    /// matching the default false; a mismatch would make the first request for the assumed state do
    /// nothing.
    /// </summary>
    bool isLeftEnabled = leftEnabledOnStart;
    bool isRightEnabled = rightEnabledOnStart;
    bool isTutorial;

    public void EnableLeftArrow() => SwitchLeft(true);

    public void DisableLeftArrow() => SwitchLeft(false);

    public void EnableRightArrow() => SwitchRight(true);

    public void DisableRightArrow() => SwitchRight(false);

    /// <summary>
    /// Changes only the picture: the enabled state stays as it was, so a later switch still
    /// compares against the old one.
    /// </summary>
    public void FadeLeftArrow(float alpha, float time) =>
        Restart(ref leftArrowCoroutine, ColorFade.To(leftArrow, alpha, time));

    public void FadeRightArrow(float alpha, float time) =>
        Restart(ref rightArrowCoroutine, ColorFade.To(rightArrow, alpha, time));

    public void OnTutorialStart()
    {
        isTutorial = true;
        DisableLeftArrow();
        DisableRightArrow();
    }

    protected override void OnEnable() => TutorialIntroPopupScript.StartTutorial += OnTutorialStart;

    protected override void OnStart() => isTutorial = MapProgress.IsTutorialMode;

    protected override void OnDisable() => TutorialIntroPopupScript.StartTutorial -= OnTutorialStart;

    void SwitchLeft(bool enable)
    {
        if (TrySwitch(ref isLeftEnabled, enable))
            FadeLeftArrow(enable ? 1 : 0, FadingController.Instance.FadingTime);
    }

    void SwitchRight(bool enable)
    {
        if (TrySwitch(ref isRightEnabled, enable))
            FadeRightArrow(enable ? 1 : 0, FadingController.Instance.FadingTime);
    }

    /// <summary>
    /// Returns true only if the state changed and a fade is due. The tutorial blocks enabling
    /// alone, so OnTutorialStart can still hide arrows that are showing.
    /// </summary>
    bool TrySwitch(ref bool isEnabled, bool enable)
    {
        if (isEnabled == enable || (enable && isTutorial))
            return false;

        isEnabled = enable;
        return true;
    }
}

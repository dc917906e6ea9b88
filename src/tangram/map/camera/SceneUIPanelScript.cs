namespace Vorn.TangramLevels;

/// <summary>Fades the two arrows at the edges of the map. Asking for the state that an arrow is in does nothing.</summary>
public sealed class SceneUIPanelScript(
    Figure leftArrow, Figure rightArrow, bool leftEnabledOnStart = false, bool rightEnabledOnStart = false)
    : AbstractSingletonScript<SceneUIPanelScript>
{
    Routine? leftArrowCoroutine;
    Routine? rightArrowCoroutine;
    bool isLeftEnabled = leftEnabledOnStart;
    bool isRightEnabled = rightEnabledOnStart;
    bool isTutorial;

    public void EnableLeftArrow() => Switch(ref isLeftEnabled, true, leftArrow, ref leftArrowCoroutine);

    public void DisableLeftArrow() => Switch(ref isLeftEnabled, false, leftArrow, ref leftArrowCoroutine);

    public void EnableRightArrow() => Switch(ref isRightEnabled, true, rightArrow, ref rightArrowCoroutine);

    public void DisableRightArrow() => Switch(ref isRightEnabled, false, rightArrow, ref rightArrowCoroutine);

    public void FadeLeftArrow(float alpha, float time) => Fade(leftArrow, ref leftArrowCoroutine, alpha, time);

    public void FadeRightArrow(float alpha, float time) => Fade(rightArrow, ref rightArrowCoroutine, alpha, time);

    public void OnTutorialStart()
    {
        isTutorial = true;
        DisableLeftArrow();
        DisableRightArrow();
    }

    protected override void OnEnable() => TutorialIntroPopupScript.StartTutorial += OnTutorialStart;

    protected override void OnStart() => isTutorial = MapProgress.IsTutorialMode;

    protected override void OnDisable() => TutorialIntroPopupScript.StartTutorial -= OnTutorialStart;

    void Switch(ref bool isEnabled, bool enable, Figure arrow, ref Routine? fade)
    {
        if (isEnabled == enable || (enable && isTutorial))
            return;
        isEnabled = enable;
        Fade(arrow, ref fade, enable ? 1 : 0, FadingController.Instance.FadingTime);
    }

    void Fade(Figure arrow, ref Routine? fade, float alpha, float time) =>
        Restart(ref fade, ColorFade.To(arrow, alpha, time));
}

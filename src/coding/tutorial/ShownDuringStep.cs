namespace Vorn.Coding;

/// <summary>Shows an object for the length of one tutorial step.</summary>
sealed class ShownDuringStep(int step, GameObject shown) : Component
{
    protected override void OnLateUpdate() => shown.SetActive(TutorialControllerScript.Instance.Progress == (step, true));
}

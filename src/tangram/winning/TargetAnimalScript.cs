/*
 * On Win, shows the animal and plays its appearance, then a waiting clip whose completion raises
 * WinningEnd. During the animation, a cue fades out the guide and the stars.
 */
namespace Vorn.Tangram;

/// <summary>Brings the animal to life when its puzzle is solved.</summary>
/// <param name="winningAnim">The animal, on an object that is inactive until then.</param>
public sealed class TargetAnimalScript(GameObject guide, GameObject stars, Figure winningAnim) : Component
{
    const string appearAnimName = "appearance";
    const string waitingAnimName1 = "waiting";
    const string waitingAnimName2 = "waiting2";
    const string startFadeEventName1 = "start-fade";
    const string startFadeEventName2 = "start_fade";

    public static event Action? WinningEnd;

    protected override void OnEnable() => GameControllerScript.Win += OnWin;

    protected override void OnDisable() => GameControllerScript.Win -= OnWin;

    void OnWin()
    {
        winningAnim.GameObject.SetActive(true);
        // Subscribing before Play leaves no gap in which an early cue could pass unheard.
        winningAnim.Cue += OnCue;
        winningAnim.Play(appearAnimName);

        // The second name is used without a check, so a figure lacking the first clip must have
        // the second.
        var waiting = winningAnim.ClipNames.Contains(waitingAnimName1) ? waitingAnimName1 : waitingAnimName2;
        winningAnim.Queue(waiting).Completed += static () => WinningEnd?.Invoke();
    }

    void OnCue(string cue)
    {
        // Either spelling of the cue, with hyphen or underscore, starts the fade; other cues are
        // ignored.
        if (cue is not (startFadeEventName1 or startFadeEventName2))
            return;

        guide.FadeOut(FadingController.Instance.FadingTime).Eased(Ease.InOutQuad);
        stars.FadeOut(FadingController.Instance.FadingTime).Eased(Ease.InOutQuad);
    }
}

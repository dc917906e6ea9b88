/*
 * Fades the window, the light and the status figure over the same time, the window fader's, and
 * blanks them once the window has closed.
 */
namespace Vorn;

/// <summary>A notice about the link: a message, the robot's light and a status figure, which fade together.</summary>
public abstract class StatusNoticeScript(Label connectionText, LedAnimScript ledAnim, Figure statusAnim) : FadingWindowScript
{
    Routine? fadeStatusRoutine;

    protected Label ConnectionText => connectionText;

    protected LedAnimScript Led => ledAnim;

    protected Figure Status => statusAnim;

    protected void Show()
    {
        FadeIn();
        FadeFigures(1);
    }

    protected void Hide()
    {
        FadeOutAndClose();
        FadeFigures(0);
    }

    /// <summary>
    /// Leaves the light and the figure at zero, so that the next Show fades them in from nothing.
    /// </summary>
    protected override void OnClosed()
    {
        connectionText.Text = "";
        ledAnim.SetAlphaToZero();
        statusAnim.Alpha = 0;
    }

    void FadeFigures(float alpha)
    {
        ledAnim.Fade(alpha, myFader.FadingTime);
        Restart(ref fadeStatusRoutine, ColorFade.To(statusAnim, alpha, myFader.FadingTime));
    }
}

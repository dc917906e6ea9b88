namespace Vorn;

/// <summary>The robot's light as the app draws it: blue when connected, red when not, blinking in between.</summary>
public class LedAnimScript(Figure ledAnim) : Component
{
    const string blueLedAnimName = "led_blu";
    const string redLedAnimName = "led_rosso";
    const string blinkingLedAnimName = "led_lampeggiante";

    Routine? fadeLedRoutine;

    public void SetBlue() => ledAnim.Play(blueLedAnimName, loop: true);

    public void SetRed() => ledAnim.Play(redLedAnimName, loop: true);

    public void SetBlinking() => ledAnim.Play(blinkingLedAnimName, loop: true);

    public void Fade(float alpha, float time) => Restart(ref fadeLedRoutine, FadeLed(alpha, time));

    public void SetAlphaToZero()
    {
        fadeLedRoutine?.Stop();
        ledAnim.Alpha = 0;
    }

    IEnumerator<Wait> FadeLed(float alpha, float time) => ColorFade.To(ledAnim, alpha, time);
}

namespace Vorn;

/// <summary>The fade of the lights and status figures: ten steps, each from where the last one left off.</summary>
public static class ColorFade
{
    const int Steps = 10;

    public static IEnumerator<Wait> To(Visual graphic, float alpha, float time)
    {
        var target = graphic.Color.WithAlpha(alpha);
        for (var elapsed = 0f; elapsed < time; elapsed += time / Steps)
        {
            graphic.Color = Color.Lerp(graphic.Color, target, elapsed / time);
            yield return Wait.Seconds(time / Steps);
        }
        graphic.Color = target;
    }
}

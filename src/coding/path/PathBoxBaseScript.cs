/*
 * Fades a box's sprite and its star in and out. A caller places the box through InstantBoxAppear
 * or BoxAppear, and later fades that are given no mode use the one remembered there. All fades
 * meet in Fade, which leaves the sprite alone in advanced mode, while the star either shares the
 * fade or runs its own animation.
 */
namespace Vorn.Coding;

/// <summary>The box that marks the end of a move. In advanced mode only its star shows.</summary>
public sealed class PathBoxBaseScript(Sprite sprite, StarScript star) : Component
{
    float fadingTime = 0.1f;
    /// <summary>
    /// The alpha that the latest fade heads for, so that an interrupted one can be brought to its
    /// end.
    /// </summary>
    float currentBoxAlpha;
    int boxTweenId;
    int starTweenId;
    bool isAdvancedMode;

    public float FadingTime
    {
        get => fadingTime;
        set => fadingTime = value;
    }

    /// <summary>The place in the expanded list of the move that ends here.</summary>
    public int CommandIndex { get; set; }

    public void InstantBoxAppear(float x, float y, float boxAlpha, bool isAdvanced)
    {
        Place(x, y, isAdvanced);
        if (!isAdvanced)
        {
            Tween.Cancel(boxTweenId);
            sprite.Alpha = boxAlpha;
        }
        star.InstantStarAppear(isAdvanced);
    }

    public void BoxAppear(float x, float y, float boxAlpha, bool isAdvanced)
    {
        Place(x, y, isAdvanced);
        Fade(boxAlpha, fadingTime, Ease.InOutQuad, fadeStar: false, isAdvanced);
        star.Appear(isAdvanced);
    }

    public void FadeIn() => FadeIn(fadingTime, Ease.InOutQuad, fadeStar: false, isAdvancedMode);

    /// <summary>
    /// The mode is an argument because the controller fades the first box without placing it here,
    /// so isAdvancedMode need not be set.
    /// </summary>
    public void FadeIn(float time, Ease tweenType, bool fadeStar, bool isAdvanced)
    {
        Fade(1, time, tweenType, fadeStar, isAdvanced);
        if (!fadeStar)
            star.Appear(isAdvancedMode);
    }

    public void FadeOut() => FadeOut(fadingTime, Ease.InOutQuad, fadeStar: false, isAdvancedMode);

    public void FadeOut(float time, Ease tweenType, bool fadeStar, bool isAdvanced)
    {
        Fade(0, time, tweenType, fadeStar, isAdvanced);
        if (!fadeStar)
            star.Disappear();
    }

    public float FadeOutAndDestroy() => FadeOutAndDestroy(fadingTime);

    public float FadeOutAndDestroy(float time)
    {
        FadeOut(time, Ease.InOutQuad, fadeStar: false, isAdvancedMode);
        // The object lives just as long as its fade, and the caller gets that time back.
        GameObject.Destroy(time);
        return time;
    }

    void Place(float x, float y, bool isAdvanced)
    {
        isAdvancedMode = isAdvanced;
        GameObject.At(x, y);
    }

    void Fade(float alpha, float time, Ease ease, bool fadeStar, bool isAdvanced)
    {
        if (!isAdvanced)
        {
            // A fade that is still running first jumps to its goal, so the new one starts from
            // there and not from a halfway alpha: from 0.53 if the box was appearing and is now
            // removed.
            if (Tween.IsRunning(boxTweenId))
            {
                Tween.Cancel(boxTweenId);
                sprite.Alpha = currentBoxAlpha;
            }
            boxTweenId = Tween.Alpha(sprite, alpha, time).Eased(ease).Id;
        }
        currentBoxAlpha = alpha;

        if (fadeStar)
        {
            Tween.Cancel(starTweenId);
            starTweenId = Tween.Alpha(star.Get<CanvasGroup>(), alpha, time).Eased(ease).Id;
        }
    }
}

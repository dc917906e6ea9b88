/*
 * Shows one of four arrow pictures by fading a canvas group in and out, through the base's Show
 * and Rest hooks.
 */
namespace Vorn.RealTime;

/// <summary>The large arrow that shows the held direction, which the child's own finger covers on the button.</summary>
public sealed class CurrentArrowScript(Art upSprite, Art downSprite, Art leftSprite, Art rightSprite, float fadingTime = 0.025f)
    : ArrowFollowerScript<Art>(upSprite, downSprite, leftSprite, rightSprite)
{
    Picture myImage = null!;
    CanvasGroup myCanvasGroup = null!;
    float currentAlpha;
    int fadingTweenId;

    protected override void OnStart()
    {
        base.OnStart();
        myImage = Get<Picture>();
        myCanvasGroup = Get<CanvasGroup>();
        myCanvasGroup.Alpha = 0;
    }

    protected override void Show(Art look)
    {
        myImage.Art = look;
        FadeTo(1);
    }

    protected override void Rest() => FadeTo(0);

    void FadeTo(float alpha)
    {
        // A new fade replaces a running one. The alpha first jumps to the old goal, so a tap
        // shorter than 0.025 seconds still fades out from 1, not from a half-lit arrow.
        if (Tween.IsRunning(fadingTweenId))
        {
            Tween.Cancel(fadingTweenId);
            myCanvasGroup.Alpha = currentAlpha;
        }

        currentAlpha = alpha;
        fadingTweenId = Tween.Alpha(myCanvasGroup, alpha, fadingTime).Eased(Ease.InOutQuad).Id;
    }
}

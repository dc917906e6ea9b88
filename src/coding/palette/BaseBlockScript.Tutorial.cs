using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

// The block that a step asks for leaves the palette for the top of the canvas, with a hand on it and an arrow to its goal.
// The other blocks fade away meanwhile, so that the bubble can only be pointing at that one.
public sealed partial class BaseBlockScript
{
    // Small and high enough for the hand to stay on the screen.
    readonly TapHint tapHint = new(() => Hints.Tap().At(14, 0).Scaled(0.8f).Turned(8));
    bool isAimedAtProcedure;
    GameObject? dragHint;

    /// <summary>The block's home on the canvas, once the tutorial has lifted it there.</summary>
    public Vector2? TutorialAnchoredPosition { get; private set; }

    static CodingBlockSprite? WantedAt(int step) => step switch
    {
        AddForward or AddSide or AddWall or AddFirstSlope or AddSecondSlope => CodingBlockSprite.UP,
        AddRight or AddCorner or AddEaves or AddRidge => CodingBlockSprite.RIGHT,
        AddLeft => CodingBlockSprite.LEFT,
        AddBackward => CodingBlockSprite.DOWN,
        AddCall => CodingBlockSprite.P1,
        _ => null,
    };

    void OnTutorialStepStarted(int step)
    {
        if (WantedAt(step) is not { } wanted || GameObject.IsDoomed)
            return;

        if (wanted != codingSpriteName)
        {
            FadeTo(0);
            return;
        }

        GameObject.Reparent(Panel.parentCanvas);
        TutorialAnchoredPosition = GameObject.Rect.AnchoredPosition;
        isAimedAtProcedure = step is AddSide or AddCorner;
        CreateHints();
    }

    void OnTutorialStepEnded(int step)
    {
        if (WantedAt(step) is not null)
            FadeTo(1);
    }

    void FadeTo(float alpha) => Tween.Alpha(Get<Picture>(), alpha, FadingController.Instance.FadingTime);

    static GameObject dragAnimPrefab() => Hints.Drag("DragArrow");

    void CreateHints()
    {
        DestroyHints();
        var start = BaseBlockPanelScript.GetPreferredPositionBySpriteName(codingSpriteName, isAimedAtProcedure);
        var angle = BaseBlockPanelScript.ComputeDefaultRot(codingSpriteName, GameObject.Position, isAimedAtProcedure);
        dragHint = GameObject.Add(dragAnimPrefab().At(start.X, start.Y).Turned(angle));
        tapHint.Show(GameObject);
    }

    void DestroyHints()
    {
        tapHint.Hide();
        dragHint?.Destroy();
        dragHint = null;
    }

    void OnVornTapStarted() => GameObject.SetTouchable(false);

    void OnVornTapEnded() => GameObject.SetTouchable(true);
}

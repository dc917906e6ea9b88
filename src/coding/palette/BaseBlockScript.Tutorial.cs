using static Vorn.Coding.TutorialStep;

namespace Vorn.Coding;

// The block that a step asks for leaves the palette for the top of the canvas, with a hand on it and an arrow to its goal.
public sealed partial class BaseBlockScript
{
    readonly TapHint tapHint = new(() => Hints.Tap());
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
        if (WantedAt(step) != codingSpriteName || GameObject.IsDoomed)
            return;

        GameObject.Reparent(Panel.parentCanvas);
        TutorialAnchoredPosition = GameObject.Rect.AnchoredPosition;
        isAimedAtProcedure = step is AddSide or AddCorner;
        CreateHints();
    }

    static GameObject dragAnimPrefab() => Ui.Figure("DragArrow", "coding/drag-arrow", GameObjectName.TUTORIAL_BASE_ANIMANTION);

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

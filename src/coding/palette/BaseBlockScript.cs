/*
 * Carries a palette block from press to rest. A press brings the block and the palette to the
 * front and grows the block to full size. A release without a drag shrinks it again, while the end
 * of a drag sends it gliding home, unless a taker has called Consume. In the tutorial the same
 * glide leads to the block's place on the canvas and then brings its hints back.
 */
namespace Vorn.Coding;

/// <summary>A block of the palette. Dropped where it is wanted, it gives way to a fresh one; elsewhere it glides home.</summary>
public sealed partial class BaseBlockScript(CodingBlockSprite codingSpriteName, Vector2 home) : Component
{
    public const float onPositionScale = 0.75f;

    const float restoringPositionTime = 0.2f;
    const float RestAfterGlide = 0.2f;
    const float scaleTime = 0.1f;

    int scaleTween;

    public CodingBlockSprite CodingSpriteName => codingSpriteName;
    public string Command => GameControllerScript.GetSequenceCommandString(codingSpriteName);
    public Vector2 OriginalAnchoredPosition => home;

    static BaseBlockPanelScript Panel => BaseBlockPanelScript.Instance;

    /// <summary>For whoever takes the dropped block's command: the block goes, and a fresh one appears in its home.</summary>
    public void Consume()
    {
        Panel.InstantiateDraggable(codingSpriteName, home);
        GameObject.Destroy();
    }

    protected override void OnWake()
    {
        Get<ClickableObjectScript>().PointerDown += OnDown;
        Get<ClickableObjectScript>().PointerUp += OnUp;
        Get<DraggableObjectScript>().DragStarted += DestroyHints;
        Get<DraggableObjectScript>().DragEnded += RestorePosition;
        tapHint.Follow(Get<ClickableObjectScript>());
        SetBaseBlockSprite();
    }

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
        TutorialControllerScript.VornTapStarted += OnVornTapStarted;
        TutorialControllerScript.VornTapEnded += OnVornTapEnded;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
        TutorialControllerScript.VornTapStarted -= OnVornTapStarted;
        TutorialControllerScript.VornTapEnded -= OnVornTapEnded;
    }

    void SetBaseBlockSprite() => Get<Picture>().Art = CodingSpriteControllerScript.Instance.GetSprite(codingSpriteName);

    void OnDown()
    {
        GameObject.SetAsLastChild();
        Panel.Raise();
        ScaleTo(1);
        SfxPlayerScript.Optional?.Play(SfxKeys.COMMAND_DRAG);
    }

    void OnUp()
    {
        // During a drag the shrinking is left to RestorePosition, which skips it for a consumed
        // block.
        if (!Get<DraggableObjectScript>().IsDragging)
            ScaleTo(onPositionScale);
        Panel.Lower();
    }

    void RestorePosition()
    {
        // Consume has already put a fresh block in this one's home, so a doomed block must not
        // glide there.
        if (GameObject.IsDoomed)
            return;

        Get<SmoothMovementScript>().CanMove = false;
        // The home is measured in the palette and the tutorial's place on the canvas, so a lifted
        // block must use the latter.
        Tween.MoveAnchored(GameObject, TutorialAnchoredPosition ?? home, restoringPositionTime).Eased(Ease.InOutQuad);
        ScaleTo(onPositionScale);
        Panel.Raise();
        // Pairs with the Raise above once the glide is over. The wait runs on the panel, so it
        // does not hang on this block.
        Panel.After(restoringPositionTime, Panel.Lower);
        StartRoutine(RestWhileGliding());
    }

    IEnumerator<Wait> RestWhileGliding()
    {
        // The block cannot be touched for 0.2 + 0.2 = 0.4 seconds, so that no new drag starts
        // against the glide. The hints return halfway, when the block is back in place, because
        // their angle may be taken from its position.
        GameObject.SetTouchable(false);
        yield return Wait.Seconds(restoringPositionTime);
        if (TutorialAnchoredPosition is not null)
            CreateHints();
        yield return Wait.Seconds(RestAfterGlide);
        GameObject.SetTouchable(true);
    }

    void ScaleTo(float scale) => GameObject.Rescale(ref scaleTween, scale, scaleTime);
}

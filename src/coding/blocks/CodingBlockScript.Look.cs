namespace Vorn.Coding;

public sealed partial class CodingBlockScript
{
    const float multiplierFadingTime = 0.1f;
    const float LiftedScale = 1.15f;
    const float LiftTime = 0.18f;
    const float LandingTime = 0.1f;
    const float SquashTime = 0.3f;

    static readonly Vector2 Squashed = new(1.16f, 0.86f);
    static readonly Color disableHighlightColor = Color.Hex(0x6E69A6);

    /// <summary>The block that the robot is executing, or null while it is executing none yet.</summary>
    public static event Action<CodingBlockScript?>? BlockHighlighted;

    public static event Action? RemoveHighlight;

    /// <summary>All that is seen of the block. It swells and squashes while the drop areas keep their place.</summary>
    public required GameObject Body { get; init; }

    public required Picture puzzleImage { get; init; }
    public required MultiplierScript multiplier { get; init; }
    public required GameObject argumentShape { get; init; }
    public required GameObject regularShape { get; init; }

    /// <summary>How many equal commands the block stands for.</summary>
    public int MultiplierValue => multiplier.Multiplier;

    GameObject RunFrame => GameControllerScript.Instance.IsAdvanced ? argumentShape : regularShape;

    public static void ObscureForExecution() => BlockHighlighted?.Invoke(null);

    public static void RemoveHighlighting() => RemoveHighlight?.Invoke();

    public void Highlight() => BlockHighlighted?.Invoke(this);

    public string? GetSpriteName() => commandImage.Art?.Name;

    public void SumToMultiplier(int value)
    {
        multiplier.Multiplier += value;
        if (multiplier.GameObject.ActiveSelf)
            return;

        multiplier.GameObject.SetActive(true);
        Tween.Alpha(multiplier.Get<CanvasGroup>(), 1, multiplierFadingTime);
    }

    /// <summary>Lets the block be seen to drop into its place from a point of the screen.</summary>
    public void Land(Vector3 from)
    {
        Squash();
        Body.Position = from;
        Tween.MoveAnchored(Body, Vector2.Zero, LandingTime).Eased(Ease.OutQuad);
    }

    public void Squash()
    {
        Tween.Cancel(Body);
        Body.Rect.AnchoredPosition = Vector2.Zero;
        Body.Scale = Squashed;
        Tween.Scale(Body, 1, SquashTime).Eased(Ease.OutBack);
    }

    protected override void Tint(Color color)
    {
        base.Tint(color);
        multiplier.Get<Picture>().Color = color;
    }

    void Rise()
    {
        Tween.Scale(Body, LiftedScale, LiftTime).Eased(Ease.OutBack);
        Tween.Alpha(puzzleImage, 0, SequencePanelScript.Instance.FadingTime);
    }

    void OnBlockSelected(CodingBlockScript block) => StandOut(block, argumentShape, disableColor);

    void OnCommandDeselected() => StandBack(argumentShape);

    void OnBlockHighlighted(CodingBlockScript? block) => StandOut(block, RunFrame, disableHighlightColor);

    void OnRemoveHighlight() => StandBack(RunFrame);
}

namespace Vorn.Coding;

/// <summary>Keeps an open bubble at the spot that suits the tutorial's step, since most bubbles serve several.</summary>
/// <param name="spotAt">Takes the step, and whether it is running.</param>
/// <param name="speaker">The robot's head, a child of the bubble.</param>
sealed class BubblePlacement(Func<int, bool, BubbleSpot> spotAt, GameObject speaker) : Component
{
    const float SpeakerTail = 44;
    const float SpeakerDistance = 146;

    BubbleSpot? current;
    int glide;

    static (int Step, bool IsRunning) Progress => TutorialControllerScript.Instance.Progress;

    protected override void OnDisable() => current = null;

    protected override void OnLateUpdate()
    {
        // A closing bubble fades where it is, though the next step has begun.
        if (!Get<CanvasGroup>().Interactable)
            return;

        var spot = spotAt(Progress.Step, Progress.IsRunning);
        if (spot == current)
            return;

        Shape(spot);
        Tween.Cancel(glide);
        if (current is null)
            GameObject.Rect.AnchoredPosition = spot.Center;
        else
            glide = Tween.MoveAnchored(GameObject, spot.Center, Theme.ArriveTime).Eased(Ease.OutCubic).Id;
        current = spot;
    }

    void Shape(BubbleSpot spot)
    {
        var size = new Vector2(spot.Width, spot.Height);
        GameObject.Rect.Size = size;
        Get<Sprite>().Art = Plates.Bubble(size, spot.Target - spot.Center ?? new Vector2(-spot.Width / 2 - SpeakerTail, 0));
        speaker.SetActive(spot.Target is null);
        speaker.Rect.AnchoredPosition = speaker.Rect.AnchoredPosition with { X = -spot.Width / 2 - SpeakerDistance };
    }
}

/*
 * Moves the row's scroll position, 0 at the left end and 1 at the right, one frame at a time.
 * ScrollAtBorder stops the current movement and picks an end and a duration; ScrollTo then starts
 * the routine, but only for a wide row.
 */
namespace Vorn.Coding;

public sealed partial class SequencePanelScript
{
    const float BorderScrollTimePerBlock = 0.25f;

    Routine? scrolling;

    /// <summary>A block that is dragged onto one end of a wide row scrolls it that way. Any other area stops it.</summary>
    void ScrollAtBorder(GameObject area)
    {
        StopScrolling();
        if (area.Name is not (GameObjectName.SEQUENCE_BORDER_LEFT_AREA or GameObjectName.SEQUENCE_BORDER_RIGHT_AREA))
            return;

        var end = area.Name == GameObjectName.SEQUENCE_BORDER_LEFT_AREA ? 0 : 1;
        // From the middle of a row of 8 blocks this gives 0.5 * 0.25 * 8 = 1 second.
        ScrollTo(end, MathF.Abs(end - myScrollRect.NormalizedPosition) * BorderScrollTimePerBlock * blocks.Count);
    }

    void ScrollTo(float position, float duration)
    {
        if (IsWide)
            Restart(ref scrolling, Scroll(position, duration));
    }

    IEnumerator<Wait> Scroll(float position, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            myScrollRect.NormalizedPosition = Maths.Lerp(myScrollRect.NormalizedPosition, position, elapsed / duration);
            yield return Wait.Frame;
        }
        // Lands exactly on the end, also when a zero duration skips the loop.
        myScrollRect.NormalizedPosition = position;
    }

    void StopScrolling()
    {
        scrolling?.Stop();
        myScrollRect.StopMovement();
    }
}

/*
 * Empties the whole row after the child confirms. Either ConfirmDeleteClosed or DeleteConfirmed
 * answers ConfirmDeleteOpen; after a confirmation, DestroySequence waits for the popup to close
 * and removes the blocks one by one.
 */
namespace Vorn.Coding;

public sealed partial class SequencePanelScript
{
    const float DestroyInterval = 0.025f;

    public static event Action? ConfirmDeleteOpen;

    /// <summary>The child has decided to keep the program.</summary>
    public static event Action? ConfirmDeleteClosed;

    public static event Action? DeleteConfirmed;
    public static event Action? DestroyingSequenceStarted;
    public static event Action? DestroyingSequenceEnded;

    public void DestroySequenceWithConfirmation()
    {
        // An empty row asks nothing and raises no event.
        if (blocks.Count == 0)
            return;

        ConfirmDeleteOpen?.Invoke();
        PopupPanelScript.Instance.Ask(TextKeys.REMOVE_SEQUENCE_WARNING, Confirm, () => ConfirmDeleteClosed?.Invoke());

        void Confirm()
        {
            DeleteConfirmed?.Invoke();
            StartRoutine(DestroySequence(PopupPanelScript.Instance.ClosingTime));
        }
    }

    IEnumerator<Wait> DestroySequence(float delay)
    {
        DisableSequenceInteraction(true);
        StopScrolling();
        yield return Wait.Seconds(delay);

        DestroyingSequenceStarted?.Invoke();
        // Going from the right end spares the other blocks a renumbering. Each gap closes within
        // the interval, so ten blocks take about 0.25 seconds.
        while (blocks.Count > 0)
        {
            RemoveBlockAndClose(blocks.Count - 1, DestroyInterval, withGap: false);
            yield return Wait.Seconds(DestroyInterval);
        }

        DestroyingSequenceEnded?.Invoke();
        GameControllerScript.RemoveSequence();
        DisableSequenceInteraction(false);
    }
}

/*
 * Holds the tweens in the order they were made, and each Advance steps those that are not over and
 * then drops the rest. Cancelling only marks a tween, so the list changes length just in Add and
 * at the end of Advance. That lets a callback cancel or create tweens in mid-step.
 */
namespace Vorn.Engine;

/// <summary>Applies the running tweens in the order they were made, so the latest has the last word.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];
    int lastId;

    public int Add(Tween tween)
    {
        tweens.Add(tween);
        return ++lastId;
    }

    // Ids rise along the list.
    public Tween? Find(int id)
    {
        for (int low = 0, high = tweens.Count - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            if (tweens[middle].Id == id)
                return tweens[middle];
            (low, high) = tweens[middle].Id < id ? (middle + 1, high) : (low, middle - 1);
        }
        return null;
    }

    public void Cancel(GameObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Cancel();
        }
    }

    public void CancelAll() => tweens.ForEach(static tween => tween.Cancel());

    public void Advance(float seconds)
    {
        // A tween made by a callback lands beyond this count and first acts at the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsOver)
                    tweens[i].Advance(seconds);
            }
            catch (Exception error)
            {
                // Without this a callback that throws would run, and be logged, again at each
                // step.
                tweens[i].Cancel();
                Log.Error(error);
            }
        }
        // RemoveAll keeps the order, which the binary search in Find relies on.
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}

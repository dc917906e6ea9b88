namespace Vorn;

/// <summary>Marks a dim layer, so that the back key can put away the popup on top as a tap beside it would.</summary>
public sealed class DimLayerScript : Component
{
    // In the order of their showing. A popup opens over whatever is open already.
    static readonly PerRun<List<DimLayerScript>> shown = new(() => []);

    /// <summary>The layer of the popup on top, while any is shown.</summary>
    public static DimLayerScript? Topmost => shown.Value is [.., var last] ? last : null;

    /// <summary>Does what a tap on the layer does: whatever answers it, or nothing.</summary>
    public void Tap()
    {
        if (PointerRouter.HandlerOf<IClickHandler>(GameObject) is not { } handler)
            return;

        // Counted first, as for a real tap: an answer that this one adds does not hear it.
        var tap = new PointerEvent();
        for (int i = 0, count = handler.Components.Count; i < count; i++)
        {
            if (handler.Components[i] is IClickHandler answer and Component { IsRunning: true })
                Log.Guard(() => answer.OnPointerClick(tap));
        }
    }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);
}

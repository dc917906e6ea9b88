namespace Vorn.Coding;

/// <summary>The gates at the ends of the row. It belongs at the middle of the row's panel.</summary>
static class Barrier
{
    public static GameObject Build() =>
        Ui.Figure("Barrier", "coding/barrier").With(new BarrierScript("appearance", "rotation", "disappearance"));
}

namespace Vorn.Coding;

/// <summary>The unseen areas that tell the row where a dragged block is.</summary>
static class DropAreas
{
    /// <summary>They reach a little beyond the row, so that a block which only just misses it still lands.</summary>
    const float Height = ProgramRow.Height + 36;

    public static GameObject InRow(string name, float width) =>
        Ui.Area(name, width, Height).Tagged(GameObjectName.CODING_BLOCK_DROP_AREA).With(new DropTargetScript());

    public static GameObject Border(string name, float width) => Ui.Area(name, width, Height).Outside();

    public static GameObject Backdrop() =>
        Ui.Layer(GameObjectName.OUTSIDE_SEQUENCE_DROP_AREA).Outside()
            .With(new Image { Color = Color.Clear, RaycastTarget = false }, new OutsideAreaScript());

    public static GameObject Outside(this GameObject o) =>
        o.Tagged(GameObjectName.OUTSIDE_SEQUENCE_DROP_AREA).With(new DropTargetScript());
}

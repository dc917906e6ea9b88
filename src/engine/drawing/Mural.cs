namespace Vorn.Engine;

/// <summary>Any number of lines and pictures that never move. They are painted once, into tiles, so a frame costs the same.</summary>
public sealed partial class Mural : Visual
{
    readonly List<Mark> marks = [];
    readonly HashSet<Mark> distinct = [];

    /// <summary>For each mark, the box around it and all before it.</summary>
    readonly List<Box> extents = [];

    /// <summary>How many marks there are. One that was there already is neither counted nor painted again.</summary>
    public int Count => marks.Count;

    public override Box LocalBounds => marks.Count == 0 ? default : extents[^1];

    /// <summary>Adds a stretch in the widths and the colour of a line.</summary>
    public void Add(Line pen, Vector2 from, Vector2 to) => Add(new Stretch(pen, from, to));

    public void Add(Art art, Vector2 position, float scale = 1, float alpha = 1) =>
        Add(new Stamp(art, Maths.Pose(position, 0, new Vector2(scale / Stage.WorldUnit)), alpha));

    /// <summary>Takes away the latest marks, until so many are left.</summary>
    public void Truncate(int count)
    {
        for (var i = count; i < marks.Count; i++)
            distinct.Remove(marks[i]);
        marks.RemoveRange(count, marks.Count - count);
        extents.RemoveRange(count, extents.Count - count);

        foreach (var tile in tiles.Values)
            tile.Forget(from: count);
    }

    void Add(Mark mark)
    {
        if (!distinct.Add(mark))
            return;

        extents.Add(marks.Count == 0 ? mark.Bounds : extents[^1].Union(mark.Bounds));
        marks.Add(mark);
    }

    abstract record Mark(Box Bounds)
    {
        public abstract void Paint(Painter painter, in Matrix3x2 matrix);
    }

    sealed record Stretch(Line Pen, Vector2 From, Vector2 To) : Mark(Box.Enclosing([From, To]).Grow(Pen.Radius))
    {
        public override void Paint(Painter painter, in Matrix3x2 matrix) => Pen.Stroke(painter, [From, To], matrix, Pen.Color);
    }

    sealed record Stamp(Art Art, Matrix3x2 Placement, float Alpha) : Mark(Art.Bounds.Transform(Placement))
    {
        public override void Paint(Painter painter, in Matrix3x2 matrix) =>
            painter.Draw(Art, Placement * matrix, Color.White.WithAlpha(Alpha));
    }
}

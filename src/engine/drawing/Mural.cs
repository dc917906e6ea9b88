namespace Vorn.Engine;

/// <summary>Any number of lines and pictures that never move, painted once into tiles that are cheap to draw.</summary>
public sealed partial class Mural : Visual
{
    /// <summary>Those from <see cref="Count"/> on were taken away, but stay painted in case the same come back.</summary>
    readonly List<Entry> entries = [];

    readonly Dictionary<Mark, int> places = [];

    /// <summary>How many marks there are. One that was there already is neither counted nor painted again.</summary>
    public int Count { get; private set; }

    public override Box LocalBounds => Count == 0 ? default : entries[Count - 1].BoundsSoFar;

    /// <summary>Adds a stretch in the widths and the colour of a line. It goes behind all earlier marks.</summary>
    public void Add(Line pen, Vector2 from, Vector2 to) =>
        Add(new Mark { Pen = pen, From = from, To = to }, Box.Enclosing([from, to]).Grow(pen.Radius));

    /// <summary>Adds a picture, in front of all earlier marks.</summary>
    public void Add(Art art, Vector2 position, float scale = 1, float alpha = 1)
    {
        var mark = new Mark { Art = art, From = position, Scale = scale, Alpha = alpha };
        Add(mark, art.Bounds.Transform(mark.Placement));
    }

    /// <summary>Takes away the latest marks, until so many are left.</summary>
    public void Truncate(int count) => Count = Math.Min(count, Count);

    void Add(Mark mark, Box bounds)
    {
        if (!places.TryGetValue(mark, out var place) || place > Count)
        {
            EraseTakenAway();
            places[mark] = place = Count;
            entries.Add(new Entry(mark, bounds, Count == 0 ? bounds : LocalBounds.Union(bounds)));
        }

        if (place == Count)
            Count++;
    }

    void EraseTakenAway()
    {
        if (entries.Count == Count)
            return;

        for (var i = Count; i < entries.Count; i++)
            places.Remove(entries[i].Mark);
        entries.RemoveRange(Count, entries.Count - Count);

        foreach (var tile in tiles.Values)
            tile.Forget(from: Count);
    }

    /// <summary>A mark, with its own bounds and those of all marks up to it.</summary>
    readonly record struct Entry(Mark Mark, Box Bounds, Box BoundsSoFar);

    /// <summary>A pen's stretch between two points, or a picture on the first. A value, as there are thousands.</summary>
    readonly record struct Mark(Line? Pen, Art? Art, Vector2 From, Vector2 To, float Scale, float Alpha)
    {
        public Matrix3x2 Placement => Maths.Pose(From, 0, new Vector2(Scale / Stage.WorldUnit));

        public void Paint(Painter painter, in Matrix3x2 matrix)
        {
            Pen?.DrawBehind(painter, From, To, matrix);
            if (Art is not null)
                painter.Draw(Art, Placement * matrix, Color.White.WithAlpha(Alpha));
        }
    }
}

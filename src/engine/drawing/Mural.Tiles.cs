using SkiaSharp;

namespace Vorn.Engine;

// Only the tiles in view exist. They are as fine as the window's pixels and lie on whole pixels, so they have no seams.
public sealed partial class Mural
{
    const int TileSide = 128;

    /// <summary>A tangle of thousands of marks fills in over several frames instead of stalling one.</summary>
    const int PaintingsPerFrame = 200;

    readonly Dictionary<(int Column, int Row), Tile> tiles = [];
    Painter? brush;
    Matrix3x2 toTiles;
    int drawings;

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        EraseTakenAway();
        var unmoved = matrix with { Translation = Vector2.Zero };
        if (unmoved != toTiles)
            DisposeTiles();
        toTiles = unmoved;
        drawings++;

        var origin = Vector2.Round(matrix.Translation);
        var seen = LocalBounds.Transform(toTiles).Intersect(new Box(painter.Clip.Min - origin, painter.Clip.Max - origin));
        var allowance = PaintingsPerFrame;

        // The outermost tiles are mostly empty, and blending nothing costs as much as blending something.
        var clip = painter.Confine(LocalBounds.Transform(matrix).Grow(1));
        for (var row = IndexOf(seen.Min.Y); row <= IndexOf(seen.Max.Y); row++)
        {
            for (var column = IndexOf(seen.Min.X); column <= IndexOf(seen.Max.X); column++)
            {
                if (!tiles.TryGetValue((column, row), out var tile))
                    tiles[(column, row)] = tile = new Tile(new Vector2(column, row) * TileSide);

                tile.LastDrawing = drawings;
                CatchUp(tile, painter.Resolution, ref allowance);
                if (tile.ImageFor(Count) is { } image)
                    painter.Blit(image, origin + tile.Corner, color.A);
            }
        }
        painter.Restore(clip);

        foreach (var (place, tile) in tiles)
        {
            if (tile.LastDrawing != drawings && tiles.Remove(place))
                tile.Dispose();
        }
    }

    protected override void OnDestroy()
    {
        DisposeTiles();
        brush?.Dispose();
    }

    static int IndexOf(float pixel) => (int)MathF.Floor(pixel / TileSide);

    void CatchUp(Tile tile, float resolution, ref int allowance)
    {
        var toTile = toTiles * Matrix3x2.CreateTranslation(-tile.Corner);
        Matrix3x2.Invert(toTile, out var fromTile);
        var area = new Box(0, 0, TileSide, TileSide).Transform(fromTile);

        for (; tile.NextMark < Count && allowance > 0; tile.NextMark++)
        {
            if (!entries[tile.NextMark].Bounds.Overlaps(area))
                continue;

            brush ??= new Painter(gpu: null);
            brush.Begin(tile.OpenForNextMark(), resolution);
            entries[tile.NextMark].Mark.Paint(brush, toTile);
            allowance--;
        }
    }

    void DisposeTiles()
    {
        foreach (var tile in tiles.Values)
            tile.Dispose();
        tiles.Clear();
    }

    /// <summary>One square of the mural, kept as an image.</summary>
    sealed class Tile(Vector2 corner) : IDisposable
    {
        SKSurface? surface;
        SKImage? image;
        SKImage? outdated;
        int lastPainted = -1;

        public Vector2 Corner => corner;
        public int NextMark { get; set; }
        public int LastDrawing { get; set; }

        /// <summary>Null while it is blank. A tile that is being repainted shows its old picture, so as not to flicker.</summary>
        public SKImage? ImageFor(int marks)
        {
            if (NextMark >= marks)
                Drop(ref outdated);
            return outdated ?? (image ??= surface?.Snapshot());
        }

        public SKCanvas OpenForNextMark()
        {
            // A snapshot that is still held would have the surface copy all its pixels.
            Drop(ref image);
            lastPainted = NextMark;
            surface ??= SKSurface.Create(new SKImageInfo(TileSide, TileSide, SKColorType.Bgra8888, SKAlphaType.Premul));
            return surface.Canvas;
        }

        public void Forget(int from)
        {
            if (lastPainted >= from)
            {
                if (outdated is null)
                    (outdated, image) = (image, null);
                Wipe();
            }
            NextMark = Math.Min(NextMark, from);
        }

        public void Dispose()
        {
            Drop(ref outdated);
            Wipe();
        }

        static void Drop(ref SKImage? picture)
        {
            picture?.Dispose();
            picture = null;
        }

        void Wipe()
        {
            Drop(ref image);
            surface?.Dispose();
            (surface, lastPainted, NextMark) = (null, -1, 0);
        }
    }
}

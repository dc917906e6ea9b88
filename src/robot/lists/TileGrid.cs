namespace Vorn;

/// <summary>The cells of a grid that fills its rows from the left and grows downwards from the top of a list.</summary>
/// <param name="rowLenght">The cells in a row.</param>
public readonly struct TileGrid(float elementWidth, float elementHeight, int rowLenght)
{
    readonly float startingX = -elementWidth * (rowLenght - 1) / 2;
    readonly float startingY = -elementHeight / 2;

    public float Width => elementWidth * rowLenght;

    /// <summary>A cell's middle, from the middle of the grid's top edge.</summary>
    public Vector2 PositionOf(int cell) =>
        new(startingX + elementWidth * (cell % rowLenght), startingY - elementHeight * (cell / rowLenght));

    public float HeightFor(int cells) => elementHeight * ((cells + rowLenght - 1) / rowLenght);

    /// <summary>The first cell of the row that lies so far below the top edge.</summary>
    public int FirstCellAt(float depth) => rowLenght * Math.Max(0, (int)(depth / elementHeight));

    /// <summary>The cell after the last one of the row that lies so far below the top edge.</summary>
    public int EndCellAt(float depth) => FirstCellAt(depth) + rowLenght;
}

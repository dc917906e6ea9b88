namespace Vorn.Tangram;

/// <summary>The ways a piece is painted.</summary>
public enum PieceState
{
    /// <summary>A chunky toy with a lip.</summary>
    Loose,

    /// <summary>The same, in a white frame.</summary>
    Selected,

    /// <summary>Lying flat in its slot.</summary>
    Placed,
}

namespace Vorn.Tangram;

/// <summary>How many tools a level offers.</summary>
public enum Difficulty
{
    /// <summary>Pieces are turned.</summary>
    EASY,

    /// <summary>Pieces are turned and resized.</summary>
    MEDIUM,

    /// <summary>Pieces are turned, resized and mirrored.</summary>
    HIGH,
}

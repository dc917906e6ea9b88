namespace Vorn.Coding;

/// <summary>The kinds of block, named after their pictures. Those after <see cref="RIGHT"/> call a procedure.</summary>
public enum CodingBlockSprite
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
    P1,
    P2,
    P3,
    P4,
}

namespace Vorn;

/// <summary>The names of the tunes in the music folder.</summary>
public static class Music
{
    public const string Menu = "menu";
    public const string Workshop = "workshop";
    public const string Puzzle = "puzzle";
}

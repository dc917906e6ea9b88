namespace Vorn;

/// <summary>The face that the robot makes above a list's message.</summary>
public enum Mood
{
    Calm,
    Busy,
    Pleased,
    Sorry,
}

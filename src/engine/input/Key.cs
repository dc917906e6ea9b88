namespace Vorn.Engine;

/// <summary>The keys that mean something of their own. Letters arrive as typed text.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

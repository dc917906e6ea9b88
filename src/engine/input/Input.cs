namespace Vorn.Engine;

/// <summary>This frame's raw input. Taps and drags reach objects through the pointer handlers instead.</summary>
public static class Input
{
    public const int ButtonCount = 3;

    static InputQueue State => Game.Current.Input;

    /// <summary>Where the mouse or the first finger is, in canvas units. That finger counts as button 0.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static Vector2 Wheel => State.Wheel;
    public static string TypedText => State.TypedText;
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Whether Escape went down and no text field took it.</summary>
    public static bool EscapeDown => State.EscapeDown;

    public static bool AnyDown => State.KeyWentDown || State.ButtonsDown != 0;
    public static bool AnyHeld => AnyDown || State.KeysHeld > 0 || State.ButtonsHeld != 0;

    /// <summary>Whether fingers after the first are listed in <see cref="Touches"/>. They never move the pointer.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    public static bool ButtonDown(int button) => (State.ButtonsDown & 1 << button) != 0;

    public static bool ButtonHeld(int button) => (State.ButtonsHeld & 1 << button) != 0;

    public static bool ButtonUp(int button) => (State.ButtonsUp & 1 << button) != 0;
}

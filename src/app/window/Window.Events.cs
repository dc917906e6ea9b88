/*
 * Carries SDL's events to the game's input queue, and the game's wishes back to SDL. FrameLoop
 * calls Exchange before each Tick, so a tick finds the input that arrived before it. Exchange
 * empties SDL's queue through Forward, then brings text input and the screen saver in line with
 * the game, calling SDL only where something differs. Mouse and finger positions become window
 * pixels first, and stage positions through Viewport after that.
 */
using SDL;
using static SDL.SDL3;

namespace Vorn.App;

public sealed unsafe partial class Window
{
    /// <summary>
    /// What SDL was last asked for. It starts false, which agrees with StartVideo's hint that
    /// allows the screen saver.
    /// </summary>
    bool keepsDisplayAwake;

    /// <summary>Hands the game what has happened to the window, and does what the game has asked of the desktop.</summary>
    public void Exchange(Game game)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Forward(e, game.Input);

        if (game.Input.WantsText != SDL_TextInputActive(handle))
            _ = game.Input.WantsText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);

        // A minimised or covered window lets the display sleep again. Before the first picture is
        // shown, IsVisible is true.
        var staysAwake = game.Device.SleepTimeout == DeviceInfo.NeverSleep && IsVisible;
        if (staysAwake != keepsDisplayAwake)
            _ = staysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        keepsDisplayAwake = staysAwake;
    }

    void Forward(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(ToStage(e.motion.x, e.motion.y));
                break;
            // The mouse is moved first, so that the press lands where this event says, even if no
            // motion came before it. Buttons unknown to ButtonOf match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button.Button) is { } button:
                input.MoveMouse(ToStage(e.button.x, e.button.y));
                input.PressButton(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                input.ReleaseButton(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.PressKey(KeyOf(e.key.key), e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // The phase is tested first because SDL_Event is a union: tfinger holds sense only in
            // finger events.
            case var type when PhaseOf(type) is { } phase && IsOnScreen(e.tfinger):
                // Finger positions are fractions of the window: (0.5, 0.25) in 1280 by 720 pixels
                // is pixel (640, 180).
                var viewport = Viewport;
                var position = viewport.ToStage(new Vector2(e.tfinger.x, e.tfinger.y) * viewport.WindowSize);
                input.ReportFinger(new Touch((ulong)e.tfinger.fingerID, position, phase));
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window coordinates, not pixels. At a density of 2, x = 100 is pixel
    /// 200.
    /// </summary>
    Vector2 ToStage(float x, float y) => Viewport.ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    // A finger on a trackpad already moves the mouse.
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
        && finger.touchID != SDL_PEN_TOUCHID;

    /// <summary>
    /// A cast would not do, since SDL counts the middle button before the right one.
    /// </summary>
    static int? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 0,
        SDLButton.SDL_BUTTON_RIGHT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 2,
        _ => null,
    };

    static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    /// <summary>
    /// Keys without a case here still reach the game, as Key.Other.
    /// </summary>
    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.Other,
    };
}

namespace Vorn.Tests;

// Everything goes through the real pointer routing, so a button that is covered or off the screen cannot be pressed.
public sealed partial class AppDriver
{
    /// <summary>Long enough for a popup to fade in or out.</summary>
    public const float PopupTime = 0.3f;

    const float DragTime = 0.3f;

    public void Tap(string name) => Tap(Find(name));

    public void Tap(GameObject target) => Tap(PointOn(target));

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Waits until an object can be reached, and taps it.</summary>
    public void TapWhenReady(string name, float within = 30)
    {
        WaitUntil(() => CanReach(name), within, $"<{name}> can be reached");
        Tap(name);
    }

    /// <summary>Taps something, and waits for the popup that this opens or closes.</summary>
    public void TapAndFade(string name) => TapAndFade(Find(name));

    public void TapAndFade(GameObject target)
    {
        Tap(target);
        Wait(PopupTime);
    }

    /// <summary>Answers the open yes-or-no question.</summary>
    public void Answer(bool yes) => TapAndFade($"ConfirmationPopup/{(yes ? "Yes" : "No")}Button");

    /// <summary>Presses, stays, and lets go.</summary>
    public void Hold(string name, float seconds = 1)
    {
        Press(name);
        Wait(seconds);
        Release();
    }

    public void Press(string name) => Press(Find(name));

    public void Press(GameObject target) => Press(PointOn(target));

    public void Press(Vector2 screenPoint)
    {
        Game.Input.MoveMouse(screenPoint);
        Game.Input.PressButton(0);
        Step();
    }

    public void Release()
    {
        Game.Input.ReleaseButton(0);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 screenPoint, float seconds = DragTime)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            Game.Input.MoveMouse(Vector2.Lerp(from, screenPoint, (float)i / frames));
            Step();
        }
    }

    /// <summary>Moves the pointer to the middle of an object, and after it if it has given way meanwhile.</summary>
    public void MoveTo(GameObject target)
    {
        MoveTo(ScreenBounds(target).Center);
        if (target.IsActive)
            MoveTo(TryPointOn(target) ?? ScreenBounds(target).Center, DragTime / 3);
    }

    public void Drag(string name, string onto) => Drag(Find(name), Find(onto));

    public void Drag(GameObject dragged, GameObject onto)
    {
        Press(dragged);
        MoveTo(onto);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragTime)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over an object; up is positive.</summary>
    public void Scroll(string name, float notches)
    {
        Game.Input.MoveMouse(PointOn(Find(name)));
        Game.Input.TurnWheel(new Vector2(0, notches));
        Step();
    }

    public void Type(string text)
    {
        Game.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Game.Input.PressKey(key);
        Game.Input.ReleaseKey();
        Step();
    }

    public void Escape() => PressKey(Key.Escape);

    public void LoseFocus()
    {
        Game.Input.LoseFocus();
        Step();
    }
}

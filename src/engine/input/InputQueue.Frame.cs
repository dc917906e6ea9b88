/*
 * Turns queued reports into the input state that one frame sees. Poll clears what lasted a single
 * frame, then applies reports in order until a button changes or Escape goes down. The mouse and
 * one chosen finger share the same pointer and button bits, and while that finger holds the
 * pointer, mouse moves and buttons are ignored. Keys and text also go to the focused field.
 */
namespace Vorn.Engine;

public sealed partial class InputQueue
{
    internal Vector2 PointerPosition { get; private set; }

    /// <summary>False until the mouse first moves, and from when a finger has lifted: nothing is hovered over then.</summary>
    internal bool HasPointer { get; private set; }

    /// <summary>Whether this frame's release was forced on the pointer, and so is neither a click nor a drop.</summary>
    internal bool WasInterrupted { get; private set; }

    /// <summary>
    /// One bit for each button: button 0 is 1, button 2 is 4.
    /// </summary>
    internal int ButtonsDown { get; private set; }
    internal int ButtonsHeld { get; private set; }
    internal int ButtonsUp { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool EscapeDown { get; private set; }
    internal bool KeyWentDown { get; private set; }
    internal int KeysHeld { get; private set; }
    internal bool MultiTouch { get; set; } = true;
    internal List<Touch> Touches { get; } = [];
    internal TextField? FocusedField { get; set; }

    bool IsPointerDown => (ButtonsHeld & 1) != 0;

    /// <summary>Takes reports up to and including the first press, release or Escape; the rest wait for the next frame.</summary>
    internal void Poll()
    {
        ForgetLastFrame();
        // A press and release that arrive together thus show up in two successive frames, and no
        // click is lost between them.
        while ((ButtonsDown | ButtonsUp) == 0 && !EscapeDown && reports.TryDequeue(out var report))
            Log.Guard((Queue: this, Report: report), static next => next.Queue.Apply(next.Report));
    }

    void ForgetLastFrame()
    {
        // This waits for the frame after the lift, so that the frame of the release still has a
        // pointer and its position.
        if (pointerFinger is not null && !IsPointerDown)
        {
            pointerFinger = null;
            HasPointer = false;
        }

        ButtonsDown = ButtonsUp = 0;
        EscapeDown = KeyWentDown = WasInterrupted = false;
        Wheel = Vector2.Zero;
        TypedText = "";
        // An ended touch has been listed for one frame by now. The others count as stationary
        // until a new report says otherwise.
        Touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
    }

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move when pointerFinger is null:
                MovePointer(report.Vector);
                break;
            case Kind.Press or Kind.Release when pointerFinger is null:
                SetButtons(report.Kind == Kind.Press ? ButtonsHeld | 1 << report.Code : ButtonsHeld & ~(1 << report.Code));
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
            case Kind.KeyDown:
                KeyWentDown = true;
                KeysHeld++;
                // Focus is checked before the field gets the key, so an Escape that reaches a
                // field is not reported even if handling it ends the focus.
                EscapeDown = (Key)report.Code == Key.Escape && FocusedField is null;
                FocusedField?.Press((Key)report.Code);
                break;
            case Kind.KeyRepeat:
                FocusedField?.Press((Key)report.Code);
                break;
            case Kind.KeyUp:
                // A key held while focus was lost may still report its release after the count
                // went to 0; at -1, the next press would count as none held.
                KeysHeld = Math.Max(0, KeysHeld - 1);
                break;
            case Kind.Text:
                TypedText += report.Text;
                FocusedField?.Insert(report.Text);
                break;
            case Kind.Finger:
                ApplyFinger(new Touch(report.Finger, report.Vector, (TouchPhase)report.Code));
                break;
            case Kind.FocusLost:
                // Every held button is released at once, marked as forced. A finger still on the
                // glass is then ignored until it begins anew.
                WasInterrupted = true;
                KeysHeld = 0;
                Touches.Clear();
                SetButtons(0);
                break;
        }
    }

    void ApplyFinger(Touch touch)
    {
        // A finger takes the pointer just when button 0 is up, so neither a second finger nor one
        // that lands during a mouse press can steal it.
        if (touch.Phase == TouchPhase.Began && !IsPointerDown)
            pointerFinger = touch.FingerId;

        if (touch.FingerId == pointerFinger)
        {
            MovePointer(touch.Position);
            WasInterrupted = touch.Phase == TouchPhase.Cancelled;
            SetButtons(touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled ? ButtonsHeld & ~1 : ButtonsHeld | 1);
        }

        var index = Touches.FindIndex(known => known.FingerId == touch.FingerId);
        if (index >= 0)
            Touches[index] = touch;
        else if (touch.Phase == TouchPhase.Began && (MultiTouch || touch.FingerId == pointerFinger))
            Touches.Add(touch);
    }

    void MovePointer(Vector2 position)
    {
        PointerPosition = position;
        HasPointer = true;
    }

    void SetButtons(int held)
    {
        // Both changes are worked out against the old bits, so ButtonsHeld must be set last. With
        // button 0 held, pressing button 2 takes 1 to 5: down is 4, up is 0. An unchanged value
        // yields neither, as when a finger merely moves.
        ButtonsDown = held & ~ButtonsHeld;
        ButtonsUp = ButtonsHeld & ~held;
        ButtonsHeld = held;
    }
}

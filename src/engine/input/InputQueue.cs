namespace Vorn.Engine;

/// <summary>Takes input from the host as it comes and deals it out to frames, so that no quick tap is lost.</summary>
public sealed partial class InputQueue
{
    readonly Queue<Report> reports = new();
    ulong? pointerFinger;

    /// <summary>What a report is about.</summary>
    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyRepeat, KeyUp, Text, Finger, FocusLost }

    /// <summary>Whether a text field is waiting for letters, so the host should switch text entry on.</summary>
    public bool WantsText => FocusedField is not null;

    public void MoveMouse(Vector2 position) => reports.Enqueue(new(Kind.Move, position));

    public void PressButton(int button) => reports.Enqueue(new(Kind.Press, Code: button));

    public void ReleaseButton(int button) => reports.Enqueue(new(Kind.Release, Code: button));

    /// <summary>In notches; up and to the right are positive.</summary>
    public void TurnWheel(Vector2 notches) => reports.Enqueue(new(Kind.Wheel, notches));

    public void PressKey(Key key, bool isRepeat = false) =>
        reports.Enqueue(new(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, Code: (int)key));

    public void ReleaseKey() => reports.Enqueue(new(Kind.KeyUp));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    public void ReportFinger(Touch touch) => reports.Enqueue(new(Kind.Finger, touch.Position, (int)touch.Phase, touch.FingerId));

    public void LoseFocus() => reports.Enqueue(new(Kind.FocusLost));

    /// <summary>One thing that the host reported, waiting for its frame.</summary>
    readonly record struct Report(Kind Kind, Vector2 Vector = default, int Code = 0, ulong Finger = 0, string Text = "");
}

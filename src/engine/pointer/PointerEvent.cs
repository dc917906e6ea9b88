namespace Vorn.Engine;

/// <summary>The pointer's state as handlers see it. There is one, which changes: read it, do not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>On the screen, in canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public Vector2 Wheel { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public GameObject? Hit { get; internal set; }

    /// <summary>The object being dragged, from its begin-drag to its end-drag.</summary>
    public GameObject? Dragged { get; internal set; }

    /// <summary>Whether a release was forced on the pointer, by a cancelled touch or the loss of the window's focus.</summary>
    public bool WasInterrupted { get; internal set; }

    /// <summary>The point of the world under the pointer.</summary>
    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);
}

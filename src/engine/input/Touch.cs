namespace Vorn.Engine;

/// <summary>One finger on the screen, as it was in this frame.</summary>
public readonly record struct Touch(ulong FingerId, Vector2 Position, TouchPhase Phase);

namespace Vorn.Tangram;

/// <summary>What follows from a cut's corners: where it lies, the form that fills it, and how that form must lie.</summary>
public sealed record Slot(Cut Cut, Vector2 Center, Outline Outline, Form Form, Pose Pose);

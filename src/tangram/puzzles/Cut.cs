namespace Vorn.Tangram;

/// <summary>One of the shapes an animal is cut into: a slot, and the piece that was taken out of it.</summary>
/// <param name="Code">The text key of the kind of shape.</param>
/// <param name="Corners">The slot, a convex polygon: canvas units from the middle of the stage, y up.</param>
public sealed record Cut(string Name, string Code, Swatch Swatch, Scatter Start, (float X, float Y)[] Corners);

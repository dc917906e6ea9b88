namespace Vorn.Tangram;

/// <summary>Where a piece lies when its level opens, and which presses it needs to look like its slot.</summary>
/// <param name="Turns">Presses of the rotate button.</param>
/// <param name="Grows">Presses of the scale button: 0, 1 or 2.</param>
/// <param name="Mirrored">Whether it needs the mirror button first.</param>
public readonly record struct Scatter(float X, float Y, int Turns = 0, int Grows = 0, bool Mirrored = false);

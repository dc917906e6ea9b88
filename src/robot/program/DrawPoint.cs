namespace Vorn;

/// <summary>One straight segment of a free drawing, in the drawing scene's world coordinates.</summary>
/// <param name="angle">The heading, in degrees counter-clockwise from up.</param>
/// <param name="lenght">The length in the robot's centimetres. Stored files spell it this way.</param>
public readonly record struct DrawPoint(Vector3 start, Vector3 end, int angle, int lenght);

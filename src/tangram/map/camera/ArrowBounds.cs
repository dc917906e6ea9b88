namespace Vorn.TangramLevels;

/// <summary>Where along the camera's way an arrow hides and shows. Between the two it stays as it is, so it cannot flicker.</summary>
public readonly record struct ArrowBounds(float disableX, float enableX)
{
    public ArrowBounds MovedBy(float distance) => new(disableX + distance, enableX + distance);
}

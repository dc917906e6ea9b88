namespace Vorn.TangramLevels;

/// <summary>Where along the camera's way an arrow hides and shows. The gap between the two prevents flicker.</summary>
public readonly record struct ArrowBounds(float disableX, float enableX)
{
    public ArrowBounds MovedBy(float distance) => new(disableX + distance, enableX + distance);
}

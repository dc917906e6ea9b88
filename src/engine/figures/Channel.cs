namespace Vorn.Engine;

/// <summary>The property of a bone that a track moves.</summary>
enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Art,
}

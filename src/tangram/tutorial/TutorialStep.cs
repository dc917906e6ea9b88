namespace Vorn.Tangram;

/// <summary>The numbers of the first level's tutorial steps.</summary>
public static class TutorialStep
{
    public const int Welcome = 1;
    public const int Select = 2;
    public const int Rotate = 3;
    public const int Drag = 4;

    /// <summary>The instant between a snap's clearing the selection and its being announced.</summary>
    public const int Snap = 5;

    public const int Praise = 6;
}

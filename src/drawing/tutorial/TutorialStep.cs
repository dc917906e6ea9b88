namespace Vorn.FreeDrawing;

/// <summary>The steps of the tutorial, by what the child does to end each.</summary>
public static class TutorialStep
{
    public const int PlacePencil = 1;
    public const int DrawLine = 2;
    public const int ChangeLine = 3;
    public const int MakeCorner = 4;
    public const int LetGo = 5;
    public const int OpenSave = 6;
    public const int Save = 7;
    public const int Play = 8;
}

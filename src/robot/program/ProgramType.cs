namespace Vorn;

/// <summary>The kind of program that a load brings into the model.</summary>
public enum ProgramType
{
    PROGRAM,
    DRAW,
    SHAPE,
}

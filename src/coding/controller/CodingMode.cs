namespace Vorn.Coding;

/// <summary>Base coding has fixed steps that stack; advanced coding has arguments and procedures.</summary>
public enum CodingMode
{
    BASE,
    ADVANCED,
}

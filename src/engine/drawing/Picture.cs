namespace Vorn.Engine;

/// <summary>A visual that shows one piece of art, which can be swapped.</summary>
public abstract class Picture : Visual
{
    private protected Picture(Art? art) => Art = art;

    public Art? Art { get; set; }
}

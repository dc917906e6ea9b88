namespace Vorn.Tools.Pictures;

/// <summary>A set of the gallery's pictures. Every class of this kind is found and run; none needs registering.</summary>
public interface IChapter
{
    /// <summary>Plays the app to each scene, popup and tutorial step of the chapter, and takes a shot there.</summary>
    void Show(Gallery gallery);
}

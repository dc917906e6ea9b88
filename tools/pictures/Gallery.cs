using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>A walk through the app in one language. Its leader says what a shot does: save a picture, or check it.</summary>
public sealed class Gallery(string language, Action<AppDriver, string> shoot)
{
    public static readonly string[] Languages = ["en", "fr", "de", "pl", "pt", "es", "tr", "nl", "it"];

    public static IEnumerable<IChapter> Chapters => Discovered.All<IChapter>();

    /// <summary>What the chapters are called on the command line.</summary>
    public static IEnumerable<string> ChapterNames => Chapters.Select(chapter => chapter.GetType().Name.Replace("Chapter", ""));

    /// <summary>Starts the app in the gallery's language, and lets the scene fade in.</summary>
    public AppDriver Start(string scene, AppSetup? setup = null) => AppDriver.Start(scene, InLanguage(setup)).FadedIn();

    public AppDriver Start(SceneBuilder scene, AppSetup? setup = null) => AppDriver.Start(scene, InLanguage(setup)).FadedIn();

    /// <summary>Lets things come to rest, and takes the shot.</summary>
    public void Shot(AppDriver app, string name, float settle = 0.5f)
    {
        app.Wait(settle);
        shoot(app, name);
    }

    AppSetup InLanguage(AppSetup? setup) => (setup ?? new()) with { Language = language };
}

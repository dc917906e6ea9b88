/*
 * Shows the map of planets at four points of progress, each in a new app whose setup decides what
 * is already solved. Nothing is played to get there: no setup gives the first visit, a flag skips
 * the tutorial, and JustSolved puts the map right after a given level.
 */
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>The map of planets, from the first visit to the congratulation.</summary>
sealed class MapChapter : IChapter
{
    const string Map = GameObjectName.TANGRAM_LEVELS_SCENE;

    public void Show(Gallery gallery)
    {
        using (var app = gallery.Start(Map))
        {
            gallery.Shot(app, "map-tutorial-intro");
            app.Tap(GameObjectName.START_TUTORIAL_BUTTON);
            gallery.Shot(app, "map-tutorial", settle: 5);
        }

        using (var app = gallery.Start(Map, new() { Flags = [StateControllerScript.TANGRAM_TUTORIAL_JUMPED] }))
        {
            gallery.Shot(app, "map-fresh");
            // Drags almost the full width from right to left, which brings the far part of the map
            // into view.
            app.Drag(new Vector2(1900, 40), new Vector2(20, 40), seconds: 2);
            gallery.Shot(app, "map-asleep");
        }

        using (var app = gallery.Start(Map, MapSetup.JustSolved(5)))
        {
            gallery.Shot(app, "map-unlock", settle: 0.55f);
            // Settling times add up within an app, so this picture comes about 1.75 after the
            // fade, not 1.2.
            gallery.Shot(app, "map-part-way", settle: 1.2f);
        }

        using (var app = gallery.Start(Map, MapSetup.JustSolved(12)))
        {
            gallery.Shot(app, "map-congratulation", settle: 1.5f);
            gallery.Shot(app, "map-all-solved", settle: 3);
        }
    }
}

/*
 * Walks from the main menu to the drawing menu and back, and then to the remote control, all in
 * one app. Each change of scene is waited for before the next picture or tap. The robot is
 * connected only just before the remote control, so the menus are pictured without one.
 */
using static Vorn.GameObjectName;

namespace Vorn.Tools.Pictures;

/// <summary>The main menu, the drawing menu and the remote control.</summary>
sealed class MenusChapter : IChapter
{
    static readonly (string Arrow, string Move)[] Moves =
        [(UP_BUTTON, "forward"), (DOWN_BUTTON, "backward"), (LEFT_BUTTON, "left"), (RIGHT_BUTTON, "right")];

    public void Show(Gallery gallery)
    {
        using var app = gallery.Start(SPLASH_SCENE);
        gallery.Shot(app, "menu-question");
        app.Tap("ConnectionQuestion/NoButton");
        gallery.Shot(app, "menu-entrance", settle: 1.3f);
        gallery.Shot(app, "menu", settle: 2.6f);

        app.Tap(DRAWING_BUTTON);
        app.WaitForScene(DRAWING_MENU_SCENE);
        gallery.Shot(app, "drawing-menu");
        app.Tap(BACK_BUTTON);
        app.WaitForScene(SPLASH_SCENE);

        app.WithConnectedRobot();
        app.Tap(REAL_TIME_BUTTON);
        app.WaitForScene(REAL_TIME_SCENE);
        gallery.Shot(app, "remote-bubble", settle: 4);
        app.Press(UP_BUTTON);
        gallery.Shot(app, "remote-bubble-forward");
        app.Release();
        // The bubble must be gone first, or it would also appear in the pictures of the four
        // arrows.
        app.WaitUntil(() => !app.IsShown("Bubble"));
        foreach (var (arrow, move) in Moves)
        {
            // Each arrow is held while its picture is taken and let go before the next one is
            // pressed.
            app.Press(arrow);
            gallery.Shot(app, $"remote-{move}");
            app.Release();
        }
    }
}

/*
 * Plays the tangram levels in the app and takes a picture at chosen moments. Show runs the chain
 * of levels unguided, then the tutorial and two hints in guided play. Each method starts its own
 * app and disposes of it on return, so no run inherits another's state. Within a run the order
 * counts, as each picture shows what the steps before it left.
 */
using Vorn.Tangram;
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>Every tangram level from its opening to its living animal, the tutorial, the hints and the drawing dialogs.</summary>
public sealed class TangramChapter : IChapter
{
    const float TypingTime = 4.6f;

    public void Show(Gallery gallery)
    {
        foreach (var level in Level.Chain)
            ShowLevel(gallery, level);
        ShowTutorial(gallery);
        ShowHint(gallery, "Turtle");
        ShowHint(gallery, "Owl");
    }

    static void ShowLevel(Gallery gallery, Level level)
    {
        using var app = gallery.Start(level.Scene, LevelPlay.Unguided);
        gallery.Shot(app, $"tangram-{level.Animal}-open");

        var slots = app.OpenSlots();
        // All slots but the last two are filled and the next piece is only tapped: of seven, five
        // are placed, the sixth is tapped and the seventh is left alone. Fewer than two slots
        // would throw here.
        slots[..^2].ForEach(name => app.Place(name));
        app.Tap($"{slots[^2]}Piece");
        gallery.Shot(app, $"tangram-{level.Animal}-played", settle: 0.7f);

        app.Solve();
        gallery.Shot(app, $"tangram-{level.Animal}-alive", settle: 2.8f);
    }

    static void ShowTutorial(Gallery gallery)
    {
        using var app = gallery.Start("Mouse", LevelPlay.Guided);
        gallery.Shot(app, "tangram-tutorial-1-welcome", settle: 3);
        app.WithConnectedRobot().WaitForText(TextKeys.MOUSE_TANGRAM_MESSAGE_2);
        gallery.Shot(app, "tangram-tutorial-2-select", TypingTime);
        app.Tap("HeadPiece");
        gallery.Shot(app, "tangram-tutorial-3-rotate", TypingTime);
        app.Use(LevelPlay.Rotate, times: 3);
        gallery.Shot(app, "tangram-tutorial-4-drag", TypingTime);
        app.DropOn("Head", "Head");
        gallery.Shot(app, "tangram-tutorial-5-praise", settle: 4);

        app.WaitUntil(() => app.CanReach("EarPiece"));
        app.Solve();
        app.WaitForText(TextKeys.MOUSE_TANGRAM_MESSAGE_6);
        gallery.Shot(app, "tangram-tutorial-6-farewell", settle: 4);

        app.WaitForText(TextKeys.ASK_DRAW);
        gallery.Shot(app, "tangram-drawing-question");
        app.AnswerDrawing(yes: true);
        gallery.Shot(app, "tangram-drawing-waiting");
        // No action separates this shot from the one before, only the longer settle.
        gallery.Shot(app, "tangram-drawing-ready", settle: 4);
        app.StartDrawing();
        gallery.Shot(app, "tangram-drawing-running", settle: 1.5f);
    }

    static void ShowHint(Gallery gallery, string scene)
    {
        using var app = gallery.Start(scene, LevelPlay.Guided);
        gallery.Shot(app, $"tangram-hint-{scene.ToLowerInvariant()}", TypingTime);
    }
}

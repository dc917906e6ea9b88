/*
 * Takes the free drawing scene through three separate runs: the board with its popups, one long
 * drawing, and the tutorial. Each run starts its own app and disposes of it, so nothing drawn or
 * stored is carried over by the app object. Within the first run the order matters: the house is
 * drawn and saved, ShowSaving then stores the kite beside it, and ShowLoading needs both entries.
 * Questions are mostly answered with no, which keeps the drawing and the files for the pictures
 * that follow.
 */
using Vorn.FreeDrawing;
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>Free drawing: the board, every popup, and each step of the tutorial.</summary>
sealed class DrawingChapter : IChapter
{
    /// <summary>
    /// Serves twice: as the wait before a picture when the pencil is up, and as the length of the
    /// wiggle when it is held.
    /// </summary>
    const float TypingTime = 5;

    public void Show(Gallery gallery)
    {
        ShowBoardAndPopups(gallery);
        ShowLongDrawing(gallery);
        ShowTutorial(gallery);
    }

    /// <summary>Its older lines are still paint, and it ends with the pencil up among the buttons.</summary>
    static void ShowLongDrawing(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.FREE_DRAWING_SCENE, DrawingPlay.PastTheTutorial);
        var (ray, notch) = (new Vector2(18, 10), new Vector2(11, 6));
        // Points lie 18 degrees apart and alternate between the outer and the inner size, which
        // makes a star of ten rays. Point 0 is a ray at 0 degrees, point 1 a notch at 18, and
        // point 20 a ray at 360, which closes the outline. Both sizes are wider than high, so the
        // star is too.
        app.Draw([.. Enumerable.Range(0, 21).Select(i => Maths.Direction(i * 18) * (i % 2 == 0 ? ray : notch))]);
        app.DrawThrough(new Vector2(22, 11));
        gallery.Shot(app, "drawing-long", settle: 1);
    }

    static void ShowBoardAndPopups(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.FREE_DRAWING_SCENE, DrawingPlay.PastTheTutorial).WithConnectedRobot();
        gallery.Shot(app, "drawing-empty");
        app.OpenDrawings();
        gallery.Shot(app, "drawing-load-empty");
        app.Tap("CloseButton");
        app.Wait(0.5f);

        app.Draw(DrawingPlay.House[..3]);
        // The first three corners are already drawn. The pencil is now held on its way to the
        // fourth, so that the picture shows a line in the making; it must be released before the
        // rest is drawn.
        app.GrabPencil(hold: true);
        app.LeadPencil(DrawingPlay.House[3]);
        gallery.Shot(app, "drawing-house", settle: 0.2f);
        app.Release();
        app.DrawThrough(DrawingPlay.House[4..]);
        app.SaveDrawing("house");

        app.Tap(GameObjectName.LEFT_CURSOR_BUTTON);
        app.DrawThrough(new(-24, -9), new(-4, 11));
        gallery.Shot(app, "drawing-left-hand", settle: 1);
        ShowSaving(gallery, app);
        ShowLoading(gallery, app);

        app.TapWhenReady(GameObjectName.BIN_BUTTON);
        gallery.Shot(app, "drawing-clear-question");
        // No leaves the drawing on the board, and the run with the robot below still needs it.
        app.Answer(yes: false);
        app.Escape();
        gallery.Shot(app, "drawing-leave-question");
        app.Answer(yes: false);
        app.Tap(GameObjectName.PLAY_BUTTON);
        gallery.Shot(app, "drawing-sending", settle: 0.4f);
        gallery.Shot(app, "drawing-running", settle: 3);
    }

    static void ShowSaving(Gallery gallery, AppDriver app)
    {
        app.OpenDrawings(GameObjectName.SAVE_BUTTON);
        gallery.Shot(app, "drawing-save");
        app.Tap(app.Entry(StoredName.Caption("house")));
        gallery.Shot(app, "drawing-overwrite-question");
        app.Answer(yes: false);
        // Makes the next save fail for its picture. The disk has to be writable again before the
        // same name is submitted a second time, or the kite would be missing from ShowLoading.
        app.Disk.IsReadOnly = true;
        app.SubmitName("kite");
        gallery.Shot(app, "drawing-save-failed");
        app.Disk.IsReadOnly = false;
        // The name field cannot be used until the failure message has made way for it.
        app.WaitUntil(() => app.CanReach("NewName"));
        app.SubmitName("kite");
        gallery.Shot(app, "drawing-saved");
    }

    static void ShowLoading(Gallery gallery, AppDriver app)
    {
        app.OpenDrawings();
        gallery.Shot(app, "drawing-load");
        // The press is held through the settling time of 1.2, which is what brings up the delete
        // question instead of the load question. A plain tap on the same entry follows below.
        app.Press(app.Entry(StoredName.Caption("kite")));
        gallery.Shot(app, "drawing-delete-question", settle: 1.2f);
        app.Release();
        app.Answer(yes: false);
        app.Tap(app.Entry(StoredName.Caption("kite")));
        gallery.Shot(app, "drawing-load-question");
        // The file goes only after its entry was tapped, so the list still offers it and the yes
        // below runs into a missing file. Deleting it earlier could take the entry away.
        File.Delete(Path.Join(app.DataFolder, SaveAndLoadControllerScript.DRAWING_PATH, "kite.draw"));
        app.Answer(yes: true);
        gallery.Shot(app, "drawing-load-failed");
        app.Tap("CloseButton");
        app.LoadDrawing(StoredName.Caption("house"));
        gallery.Shot(app, "drawing-loaded");
    }

    static void ShowTutorial(Gallery gallery)
    {
        // No setup is passed here, unlike in the other two runs, so the tutorial is not skipped.
        using var app = gallery.Start(GameObjectName.FREE_DRAWING_SCENE).WithConnectedRobot();
        gallery.Shot(app, "drawing-tutorial-0");
        // While the button is held, the loop moves the pointer one unit right on even turns and
        // one unit left on odd ones, so each pair of turns ends where it began. With the button up
        // it does not run at all.
        app.FollowDrawingTutorial(step =>
        {
            // To stand still while the message is typed would make a corner.
            for (var i = 0; Input.ButtonHeld(0) && i < TypingTime / AppDriver.FrameTime; i++)
                app.MoveTo(Input.PointerPosition + new Vector2(i % 2 == 0 ? 1 : -1, 0), seconds: 0);
            // The typing time is spent just once: the loop has used it if the pencil is held, so
            // the settling time is 0, and otherwise the settling time is the full 5.
            gallery.Shot(app, $"drawing-tutorial-{step}", Input.ButtonHeld(0) ? 0 : TypingTime);
        });

        app.SubmitName("");
        gallery.Shot(app, "drawing-tutorial-7-saved", settle: 5.5f);
        app.WaitForText(TextKeys.FREE_DRAWING_ASK_BLUETOOTH);
        gallery.Shot(app, "drawing-tutorial-7-robot", settle: 3);
        app.WaitUntil(() => app.CanReach(GameObjectName.PLAY_BUTTON));
        gallery.Shot(app, "drawing-tutorial-8");
        app.Tap(GameObjectName.PLAY_BUTTON);
        gallery.Shot(app, "drawing-tutorial-8-running", settle: 2);
        // The last picture belongs after the run, which is over when PlayBtPressed has gone back
        // to false.
        app.WaitUntil(() => !TutorialControllerScript.Instance.PlayBtPressed);
        gallery.Shot(app, "drawing-tutorial-end", settle: 1.7f);
    }
}

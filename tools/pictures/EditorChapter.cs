/*
 * Builds a program in the coding scene and pictures the states on the way, once in each mode. The
 * base run starts empty and adds, inserts and removes blocks by hand, while the advanced run loads
 * Sample and opens an argument and a procedure. Each run has its own app, and within a run every
 * picture depends on the gestures before it.
 */
using Vorn.Coding;
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>The coding scene while a program is built in it, in both modes.</summary>
sealed class EditorChapter : IChapter
{
    /// <summary>
    /// The blocks before the first semicolon form the row, and the parts after it fill the
    /// procedures P1 and P2. The row never uses P2, which is there to be opened and added to.
    /// </summary>
    const string Sample =
        "forward 5, right 90, P1 2, forward 10, right 60, forward 15, left 60, forward 10; " +
        "P1: forward 5, left 90, forward 5, right 90; P2: forward 30, right 120, forward 30, right 360, backward 4, left 5";

    public void Show(Gallery gallery)
    {
        ShowBase(gallery);
        ShowAdvanced(gallery);
    }

    static void ShowBase(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.CODING_SCENE, CodingPlay.Setup(CodingMode.BASE));
        gallery.Shot(app, "coding-base-empty");
        foreach (var block in (string[])["forward", "forward", "right", "forward", "left"])
            app.AddBlock(block);
        // The block is pressed and carried but not let go, so the picture catches it above the
        // row. Drop must come before the next gesture.
        app.Press("backward");
        app.CarryTo(2);
        gallery.Shot(app, "coding-base-inserting");
        app.Drop();

        app.LiftBlock(CodingPlay.Row[0]);
        app.MoveTo(new Vector2(330, 150));
        gallery.Shot(app, "coding-base-deleting");
        app.Drop();

        app.WithConnectedRobot().Tap(GameObjectName.BIN_BUTTON);
        gallery.Shot(app, "coding-base-delete-all");
        app.TapAndSettle("ConfirmationPopup/NoButton");

        app.Tap(GameObjectName.INVISIBLE_BUTTON);
        gallery.Shot(app, "coding-invisible", settle: 2);
    }

    static void ShowAdvanced(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.CODING_SCENE, CodingPlay.Setup(CodingMode.ADVANCED, Sample));
        app.WaitForPath();
        gallery.Shot(app, "coding-advanced");
        // Index 3 is the fourth block, which Sample makes "forward 10".
        app.Tap(CodingPlay.Row[3].GameObject);
        gallery.Shot(app, "coding-argument");
        app.TapBeside();

        app.TapAndSettle("P2");
        gallery.Shot(app, "coding-procedure");
        app.AddToProcedure("left");
        gallery.Shot(app, "coding-procedure-argument");
    }
}

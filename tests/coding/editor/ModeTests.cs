/*
 * Checks what surrounds the editing: switching and restoring the mode, leaving with the back key,
 * and the eyes button when a run starts. Each test starts the app with a program, drives it by
 * taps and keys, and judges by the visible texts, the scene, the model and what the robot
 * received. Questions have to be answered before the next step, or they would stand in its way.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

public sealed class ModeTests
{
    const string Greeting = "0100 0006";

    [Fact]
    public void TheSwitchEmptiesTheProgramAndOnlyAFreshVisitIsGreeted()
    {
        using var app = Start(CodingMode.BASE, "forward 15").WithConnectedRobot();
        Assert.False(app.IsShown("ProcedureBar") || app.IsShown("ShapeButton") || app.IsShown("DrawButton"));
        app.Tap("CodingSwitch");
        app.AnswerAndSettle(yes: false);
        Assert.Equal("forward", app.RowOnScreen());

        app.Tap("CodingSwitch");
        app.AnswerAndSettle(yes: true);
        Assert.Equal((CodingMode.ADVANCED, ""), (GameControllerScript.Instance.CurrentCodingMode, Model()));
        Assert.Contains(SfxKeys.ELECTRICITY, app.Sounds);
        // Has to be checked before leaving, because the later visit does send the greeting.
        Assert.DoesNotContain(Greeting, app.Robot.Received);

        app.Settle();
        app.TapAndSettle("P4");
        app.AddToProcedure("left");
        app.Escape();
        app.AnswerAndSettle(yes: true);
        // Leaving drops the procedures along with the row: P4 held a left until now.
        Assert.Equal(("Splash", ""), (app.Scene, Model("P4")));

        // Forgets the sound of the switch, so that one heard below could only come from reopening
        // the scene in a mode it already had.
        app.Sounds.Clear();
        SceneManager.ChangeScene("Coding", 0);
        app.WaitForScene("Coding");
        Assert.Equal(CodingMode.ADVANCED, GameControllerScript.Instance.CurrentCodingMode);
        Assert.DoesNotContain(SfxKeys.ELECTRICITY, app.Sounds);
        Assert.Contains(Greeting, app.Robot.Received);
    }

    [Fact]
    public void ALoadReopensTheSceneInItsOwnModeWhateverAnotherCopySwitchedTo()
    {
        using var app = Start(CodingMode.BASE, "left 90");
        app.StoreProgram("Base/star.json", "right 90");

        // Another copy switches to the advanced mode and saves.
        File.WriteAllText(
            Path.Join(app.DataFolder, "preferences.json"),
            """{"baseCodingTutorial": 1, "advancedCodingTutorial": 1, "advancedCoding": 1, "switchCoding": 1}""");
        app.TapAndFade(GameObjectName.LOAD_BUTTON);
        app.TapAndFade(app.Entry("STAR"));
        app.AnswerAndSettle(yes: true);

        // The preferences say advanced by now, yet the program was stored under Base, so the scene
        // has to open in base mode and without procedures.
        Assert.Equal((CodingMode.BASE, "right 90"), (GameControllerScript.Instance.CurrentCodingMode, Model()));
        Assert.False(app.IsShown("ProcedureBar"));
    }

    [Fact]
    public void TheBackKeyWaitsForDragsQuestionsRunsAndBlockedInput()
    {
        using var app = Start(CodingMode.BASE, "forward 15, left 90").WithConnectedRobot();
        var leave = Texts.Get(TextKeys.GO_TO_HOME);

        app.LiftBlock(Row[0]);
        app.CarryTo(1);
        // The key comes in mid-drag. It must not end the drag either, as the drop still has to
        // give "left, forward".
        Assert.False(IsAskedAfterEscape());
        app.Drop();
        Assert.Equal("left, forward", app.RowOnScreen());

        app.Tap("Bin");
        Assert.False(IsAskedAfterEscape());
        app.AnswerAndSettle(yes: false);

        // Saving blocks input until its message has been read.
        app.TapAndFade(GameObjectName.SAVE_BUTTON);
        app.SubmitName("kept");
        Assert.False(InputManager.IsTouchEnabled);
        Assert.False(IsAskedAfterEscape());
        app.Settle();

        app.Tap("BluetoothLed");
        Assert.False(IsAskedAfterEscape());
        app.TapAndSettle("ConnectionQuestion/NoButton");

        app.Tap("Play");
        Assert.False(IsAskedAfterEscape());
        app.WaitUntil(() => !GameControllerScript.Instance.IsSendingSequence);

        Assert.True(IsAskedAfterEscape());
        app.AnswerAndSettle(yes: false);
        // Asked a second time to show that a no does not use up the key.
        Assert.True(IsAskedAfterEscape());

        // Presses the key as well as looking, so each call is a real attempt to leave. A true
        // result leaves the question open, and the caller has to answer it.
        bool IsAskedAfterEscape()
        {
            app.Escape();
            app.Wait(0.3f);
            return app.VisibleTexts.Contains(leave);
        }
    }

    /// <param name="inside">Something in the open list or editor that is to stay within reach.</param>
    [Theory]
    [InlineData(GameObjectName.SAVE_BUTTON, "SavePopup", "NewName", "SaveFader")]
    [InlineData(GameObjectName.LOAD_BUTTON, "LoadPopup", "LoadPopup/0", "SaveFader")]
    [InlineData("P1", "ProcedureEditor", "ProcedureEditor/ProcedureBlock", "ProcedureFader")]
    [InlineData("RowBlock", "ArgumentPopup", GameObjectName.PLUS_BUTTON, "DimLayer")]
    public void TheBackKeyAsksOnceOverAnOpenListOrEditorAndANoLeavesItAsItWas(
        string opener, string open, string inside, string dimLayer)
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5; P1: left 90");
        app.StoreProgram("Advanced/one.json", "right 90");
        var leave = Texts.Get(TextKeys.GO_TO_HOME);
        app.TapAndSettle(opener);
        // Kept for comparison after the no: closing the question must not lighten or darken the
        // layer that belongs to the open list or editor.
        var dimness = app.Find(dimLayer).Get<CanvasGroup>().Alpha;
        Assert.True(dimness > 0 && app.CanReach(inside));

        app.Escape();
        app.Wait(AppDriver.PopupTime);
        app.Escape();
        app.Wait(AppDriver.PopupTime);
        // Fails on two questions as well as on none, so the second press may neither stack another
        // one nor close the first.
        Assert.Single(app.VisibleTexts, text => text == leave);
        app.AnswerAndSettle(yes: false);
        Assert.DoesNotContain(leave, app.VisibleTexts);
        Assert.True(app.IsShown(open) && app.CanReach(inside));
        Assert.Equal(dimness, app.Find(dimLayer).Get<CanvasGroup>().Alpha);

        app.Escape();
        app.Wait(AppDriver.PopupTime);
        Assert.Contains(leave, app.VisibleTexts);
    }

    [Fact]
    public void ARunOpensTheEyesAgain()
    {
        using var app = Start(CodingMode.BASE, "forward 15").WithConnectedRobot();
        app.Tap("EyesButton");
        app.Wait(2);
        Assert.True(app.IsShown("InvisibleModeText"));

        app.Tap("Play");
        app.Wait(1);
        Assert.False(app.IsShown("InvisibleModeText") || GameControllerScript.Instance.IsInvisibleModeOn);
        // The button has to follow the mode, or it would show closed eyes over a visible path.
        Assert.True(app.Find("EyesButton").Get<Toggle>().IsOn);
    }
}

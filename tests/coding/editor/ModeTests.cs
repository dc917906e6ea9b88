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
        Assert.DoesNotContain(Greeting, app.Robot.Received);

        app.Settle();
        app.TapAndSettle("P4");
        app.AddToProcedure("left");
        app.Escape();
        app.AnswerAndSettle(yes: true);
        Assert.Equal(("Splash", ""), (app.Scene, Model("P4")));

        app.Sounds.Clear();
        SceneManager.ChangeScene("Coding", 0);
        app.WaitForScene("Coding");
        Assert.Equal(CodingMode.ADVANCED, GameControllerScript.Instance.CurrentCodingMode);
        Assert.DoesNotContain(SfxKeys.ELECTRICITY, app.Sounds);
        Assert.Contains(Greeting, app.Robot.Received);
    }

    [Fact]
    public void TheBackKeyWaitsForDragsQuestionsAndRuns()
    {
        using var app = Start(CodingMode.BASE, "forward 15, left 90").WithConnectedRobot();
        var leave = Texts.Get(TextKeys.GO_TO_HOME);

        app.LiftBlock(Row[0]);
        app.CarryTo(1);
        Assert.False(IsAskedAfterEscape());
        app.Drop();
        Assert.Equal("left, forward", app.RowOnScreen());

        app.Tap("Bin");
        Assert.False(IsAskedAfterEscape());
        app.AnswerAndSettle(yes: false);

        app.Tap("BluetoothLed");
        Assert.False(IsAskedAfterEscape());
        app.TapAndSettle("ConnectionQuestion/NoButton");

        app.Tap("Play");
        Assert.False(IsAskedAfterEscape());
        app.WaitUntil(() => !GameControllerScript.Instance.IsSendingSequence);

        Assert.True(IsAskedAfterEscape());
        app.AnswerAndSettle(yes: false);
        Assert.True(IsAskedAfterEscape());

        bool IsAskedAfterEscape()
        {
            app.Escape();
            app.Wait(0.3f);
            return app.VisibleTexts.Contains(leave);
        }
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
        Assert.True(app.Find("EyesButton").Get<Toggle>().IsOn);
    }
}

/*
 * Tests how the plus and minus buttons change the argument of the selected block. Each test starts
 * the editor with a written program, selects a block with a tap, works the buttons and compares
 * the model, and often the screen too. Time matters here, because a held button repeats, so the
 * tests set the hold or the frame length themselves.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

public sealed class ArgumentTests
{
    /// <summary>
    /// A short hold is one step, 5 to 6, while 0.52 seconds reach 12. The longer holds run into a
    /// bound: 30 for a move, 5 for a turn, 50 for a repeated procedure.
    /// </summary>
    [Theory]
    [InlineData("forward 5", "PlusButton", 0.2f, "6 cm")]
    [InlineData("forward 5", "PlusButton", 0.52f, "12 cm")]
    [InlineData("backward 28", "PlusButton", 1, "30 cm")]
    [InlineData("left 8", "MinusButton", 1, "5 °")]
    [InlineData("P1 48; P1: left 90", "PlusButton", 1, "x 50")]
    public void AHeldButtonRepeatsWithinTheBounds(string program, string button, float seconds, string expected)
    {
        using var app = Start(CodingMode.ADVANCED, program);
        app.TapAndSettle("RowBlock");
        app.Hold(button, seconds);
        app.Wait(1);

        Assert.Equal(expected, app.ArgumentOnScreen());
        // The model reads like "forward 6", so its second word must be among the words on the
        // screen, "6 cm".
        Assert.Contains(Model().Split(' ')[1], expected.Split(' '));
    }

    [Fact]
    public void TapsThatPileUpBehindStalledFramesAreOneStepEach()
    {
        using var app = Start(CodingMode.ADVANCED, "left 90");
        app.TapAndSettle("RowBlock");
        app.MoveTo(app.PointOn(app.Find("PlusButton")));
        // No frame runs between these presses, so the app gets all three at once.
        for (var taps = 0; taps < 3; taps++)
        {
            Game.Current.Input.PressButton(0);
            Game.Current.Input.ReleaseButton(0);
        }

        // Five seconds pass in ten frames, yet 90 must become 93: the long frames may not count as
        // holding.
        app.Step(10, 0.5f);
        Assert.Equal("left 93", Model());
    }

    [Fact]
    public void TheRepeatEndsOnAReleaseThatItsButtonNeverHearsAndNoOtherPressRevivesIt()
    {
        using var app = Start(CodingMode.ADVANCED, "left 90");
        app.TapAndSettle("RowBlock");
        app.Press("PlusButton");
        // A disabled script does not hear the release, so the repeat must notice it in another
        // way. The hold on the popup afterwards must add nothing to the single step, 90 to 91.
        app.Find("PlusButton").Get<ClickableObjectScript>().Enabled = false;
        app.Release();
        app.Hold("ArgumentPopup");
        Assert.Equal("left 91", Model());
    }

    [Fact]
    public void OnlyLongMovesAreWarnedOfAndOnlyOnTheWayUpAloud()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5, left 90");
        app.Tap(Row[0].GameObject);
        app.Settle();
        Assert.False(app.IsShown("PrecisionAlert"));

        // Goes from 5 to 7 and back to 6. The alert stays visible, but its sound is played only
        // once.
        app.StepArgument(2);
        app.StepArgument(-1);
        app.Settle();
        Assert.True(app.IsShown("PrecisionAlert"));
        Assert.Single(app.Sounds, SfxKeys.PRECISION_TOOLTIP);

        app.Tap(Row[1].GameObject);
        app.StepArgument(-1);
        app.Settle();
        Assert.False(app.IsShown("PrecisionAlert"));
        Assert.Equal("forward 6, left 89", Model());
    }

    [Fact]
    public void NoBlockLiftsWhileOneIsSelected()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5, left 90");
        app.Tap(Row[0].GameObject);
        app.Settle();
        app.ThrowAway(Row[1]);
        Assert.Equal("forward 5, left 90", Model());
    }
}

/*
 * Checks the arithmetic between a drag and the robot's commands: Snap makes a pull into a heading
 * and a number of steps, and CommandsFor makes a change of heading into a turn. Heading 0 is up,
 * and left is positive.
 */
using Vorn.FreeDrawing;
using Vorn.Tests.Robot;

namespace Vorn.Tests.Drawing;

public sealed class SnappingTests
{
    /// <summary>
    /// Halves go to the even number: 0.625 / 0.25 = 2.5 gives 2, and 3.5 gives 4. The pull (9, 9)
    /// is about 51 steps long and is cut to 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0.125f, 0, 0)]
    [InlineData(0, 0.375f, 0, 2)]
    [InlineData(0, 0.625f, 0, 2)]
    [InlineData(0, 0.875f, 0, 4)]
    [InlineData(1, 0, -90, 4)]
    [InlineData(-1, 0.001f, 90, 4)]
    [InlineData(-1, -0.001f, 90, 4)]
    [InlineData(0, -1, -180, 4)]
    [InlineData(-0.02f, -1, 179, 4)]
    [InlineData(9, 9, -45, 30)]
    public void A_pull_snaps_to_whole_degrees_and_steps(float x, float y, int heading, int steps) =>
        Assert.Equal(new Stroke(heading, steps), Stroke.Snap(new Vector2(x, y), stepLength: 0.25f, stepAngle: 1));

    /// <summary>
    /// Turns go the shorter way: from 170 to -170 is -340, so left 20. Left 4 is the exception and
    /// becomes right 356, while left 5 stays.
    /// </summary>
    [Theory]
    [InlineData(40, 40, "forward 7")]
    [InlineData(0, -90, "right 90, forward 7")]
    [InlineData(0, -180, "right 180, forward 7")]
    [InlineData(0, 5, "left 5, forward 7")]
    [InlineData(0, 4, "right 356, forward 7")]
    [InlineData(170, -170, "left 20, forward 7")]
    [InlineData(-2, 179, "right 179, forward 7")]
    [InlineData(-178, 179, "right 3, forward 7")]
    public void A_change_of_heading_is_stored_as_a_turn_the_robot_can_make(int from, int to, string commands) =>
        Assert.Equal(commands, Programs.Text([.. DrawingProgram.CommandsFor(new(to, 7), from).Select(DrawingProgram.AsStored)]));
}

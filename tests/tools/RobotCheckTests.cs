/*
 * Runs the check of a robot against a simulated one, first sound and then with one fault at a
 * time, and looks at the result, the commands received and the step named as failed.
 */
using Bluetooth.Simulator;
using Vorn.Tools.Hardware;

namespace Vorn.Tests;

public sealed class RobotCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no fault or command carries over
    /// to the next.
    /// </summary>
    readonly SimulatedRobot robot = new();
    readonly StringWriter output = new();

    [Fact]
    public void A_sound_robot_gets_the_square_as_one_loop_and_passes()
    {
        // The report is the message of a failed assertion; arguments are evaluated from left to
        // right, so it is read after the run.
        Assert.True(new RobotCheck(robot, _ => robot.IsLinked, () => AppDriver.FrameTime, output).Run(), output.ToString());
        Assert.Equal(["0100 0024", "1100", "0700 0004", "0001 0010", "0003 0090", "0701", "1101"], robot.Received);
    }

    [Theory]
    [InlineData("radio off", "find")]
    [InlineData("no connection", "connect")]
    [InlineData("writes refused", "draw")]
    [InlineData("silent", "draw")]
    [InlineData("link dropped", "draw")]
    [InlineData("link kept", "disconnect")]
    public void A_fault_fails_the_step_it_belongs_to(string fault, string step)
    {
        robot.IsRadioOff = fault == "radio off";
        robot.FailsToConnect = fault == "no connection";
        robot.RefusesWrites = fault == "writes refused";

        // For "link kept" the robot is reported as linked whatever its state, so the wait for the
        // disconnection cannot succeed.
        Assert.False(new RobotCheck(robot, _ => robot.IsLinked || fault == "link kept", NextFrame, output).Run());
        Assert.Contains($"FAILED {step}", output.ToString());

        float NextFrame()
        {
            // These two faults begin only after "1101" has arrived, so finding and connecting
            // succeed and the drawing is what fails.
            var isDrawing = robot.Received.Contains("1101");
            robot.IsSilent = isDrawing && fault == "silent";
            if (isDrawing && fault == "link dropped")
                robot.DropLink();
            return AppDriver.FrameTime;
        }
    }

    public void Dispose() => output.Dispose();
}

/*
 * Breaks the simulated robot, radio, disk or focus at random, and mends them. The faults are
 * mostly flags that stay set until the next upset or until GoHome mends them, so the actions in
 * between are played under the fault.
 */
namespace Vorn.Tools.Monkeys;

sealed partial class Monkey
{
    void UpsetTheMachine()
    {
        (string Name, Action Happen)[] mishaps =
        [
            ("the link drops", app.Robot.DropLink),
            ("the robot refuses writes", () => app.Robot.RefusesWrites = true),
            ("the robot refuses notifications", () => app.Robot.RefusesNotifications = true),
            ("the robot falls silent", () => app.Robot.IsSilent = true),
            ("the robot takes no link", () => app.Robot.FailsToConnect = true),
            ("the radio is switched off", () => app.Robot.IsRadioOff = true),
            ("the disk is full", () => app.Disk.IsReadOnly = true),
            ("the window loses the focus", app.LoseFocus),
        ];

        // One thing is wrong at a time, and half the time nothing.
        MendTheMachine();
        var (name, happen) = chance.OneIn(2) ? chance.Pick(mishaps) : ("all is well again", MendTheMachine);
        Note(name);
        happen();
    }

    /// <summary>
    /// Clears flags only. A dropped link and a lost focus have none, so they are not undone here. A
    /// new mishap that sets a flag must be cleared here too.
    /// </summary>
    void MendTheMachine()
    {
        var robot = app.Robot;
        robot.RefusesWrites = robot.RefusesNotifications = robot.IsSilent = robot.FailsToConnect = robot.IsRadioOff = false;
        app.Disk.IsReadOnly = false;
    }
}

namespace Vorn.App;

/// <summary>Where the app looks for robots.</summary>
enum RobotChoice
{
    Automatic,
    Bluetooth,
    Simulated,
}

using System.Diagnostics;
using Bluetooth;

namespace Vorn.Tools.Hardware;

/// <summary>Runs the robot check over real Bluetooth and on the real clock.</summary>
static class RobotCheckCommand
{
    static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(1 / 60.0);

    public static int Run()
    {
        using var central = Centrals.Real();
        if (!central.HasAdapterAsync().Result)
        {
            Console.Error.WriteLine("There is no Bluetooth adapter, or the Bluetooth daemon is not running.");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var isInterrupted = false;

        // Ctrl+C quits as the app does, so that the robot is stopped and let go.
        Console.CancelKeyPress += (_, press) => isInterrupted = press.Cancel = true;
        try
        {
            return new RobotCheck(central, central.IsLinkedTo, NextFrame, Console.Out).Run() ? 0 : 1;
        }
        catch (OperationCanceledException)
        {
            return 1;
        }

        float NextFrame()
        {
            Thread.Sleep(FrameInterval);
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            return isInterrupted ? throw new OperationCanceledException() : seconds;
        }
    }
}

/*
 * Scans, connects, draws and disconnects in that order, giving up at the first step that fails.
 * Run subscribes to the link's events, whose handlers only set fields; RunSteps starts each step
 * and lets Play run frames until the fields, or the link itself, show it done or time is up. The
 * fields are not reset, so each run needs a new RobotCheck.
 */
using Bluetooth;
using Vorn.Tests;

namespace Vorn.Tools.Hardware;

/// <summary>Has the first robot found draw a square, through the app's own link.</summary>
/// <param name="isLinked">Whether the radio itself, not the app, holds a link to an address.</param>
/// <param name="nextFrame">Waits for the next frame, and returns the seconds since the last.</param>
public sealed class RobotCheck(IBleCentral central, Func<string, bool> isLinked, Func<float> nextFrame, TextWriter output)
{
    const int Sides = 4, SideLength = 10, CornerAngle = 90;
    /// <summary>
    /// Each side is one forward and one turn, so a full square reports 8 actions.
    /// </summary>
    const int Actions = Sides * 2;
    const float StepSeconds = 15, DrawingSeconds = 90;

    /// <summary>
    /// Null until a scan ends with a result; an empty dictionary means that the scan ended and
    /// found nothing.
    /// </summary>
    IReadOnlyDictionary<string, string>? robots;
    bool isConnected, hasRunEnded;
    int actionsDone;

    /// <summary>Whether every step succeeded. The output tells of each, up to the first that did not.</summary>
    public bool Run()
    {
        var setup = new AppSetup { Prepare = () => BluetoothPlugin.Use(new DesktopBluetoothPlugin(central)) };
        using var app = AppDriver.Start(() => [RobotServices.Link()], setup);
        BluetoothControllerScript.ScanEnd += OnScanEnd;
        BluetoothControllerScript.Connected += OnConnected;
        BluetoothControllerScript.ExecutingCommand += OnAction;
        BluetoothControllerScript.SequenceExecutionEnd += OnRunEnd;
        try
        {
            return RunSteps(app, BluetoothControllerScript.Instance);
        }
        finally
        {
            // The events are static, so a handler left on would keep this object alive and go on
            // changing its fields.
            BluetoothControllerScript.ScanEnd -= OnScanEnd;
            BluetoothControllerScript.Connected -= OnConnected;
            BluetoothControllerScript.ExecutingCommand -= OnAction;
            BluetoothControllerScript.SequenceExecutionEnd -= OnRunEnd;
        }
    }

    /// <summary>
    /// Puts one side and one corner into P1, then calls P1 four times: 4 turns of 90 degrees close
    /// the square.
    /// </summary>
    static void ProgramSquare()
    {
        SequenceManager.AddElementToProcedure(SequenceManager.P1, 0, SequenceManager.FORWARD, SideLength);
        SequenceManager.AddElementToProcedure(SequenceManager.P1, 1, SequenceManager.RIGHT, CornerAngle);
        SequenceManager.AddElementAtEnd(SequenceManager.P1, Sides);
    }

    bool RunSteps(AppDriver app, BluetoothControllerScript link)
    {
        link.Scan();
        Play(app, StepSeconds, until: () => robots is not null);
        if (!Tell("find a robot", robots is { Count: > 0 }))
            return false;

        var (address, name) = robots!.First();
        link.Connect(address);
        Play(app, StepSeconds, until: () => isConnected);
        if (!Tell($"connect to {name} ({address})", isConnected))
            return false;

        ProgramSquare();
        link.OnPlayClick();
        Play(app, DrawingSeconds, until: () => !link.IsSendingSequence);
        // The end of sending is not enough: the run must have reported its end, and exactly 8
        // actions, so a missing or repeated report fails the step.
        if (!Tell($"draw a square: {actionsDone} of {Actions} actions reported", hasRunEnded && actionsDone == Actions))
            return false;

        link.Disconnect();
        // Asks the radio, because the app could consider itself disconnected while the link still
        // stands.
        Play(app, StepSeconds, until: () => !isLinked(address));
        return Tell("disconnect", !isLinked(address));
    }

    /// <summary>
    /// Runs the app frame by frame until the condition holds or the seconds are used up. The
    /// condition is tested first, so one that already holds costs no frame. The caller must test it
    /// again, as a timeout is not reported.
    /// </summary>
    void Play(AppDriver app, float seconds, Func<bool> until)
    {
        while (seconds > 0 && !until())
        {
            var frameTime = nextFrame();
            app.Step(1, frameTime);
            seconds -= frameTime;
        }
    }

    bool Tell(string step, bool hasSucceeded)
    {
        output.WriteLine($"{(hasSucceeded ? "ok" : "FAILED"),-6} {step}");
        return hasSucceeded;
    }

    void OnScanEnd(IReadOnlyDictionary<string, string>? found) => robots = found;

    void OnConnected() => isConnected = true;

    void OnAction() => actionsDone++;

    void OnRunEnd() => hasRunEnded = true;
}

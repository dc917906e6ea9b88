using Vorn.Coding;
using static Vorn.Coding.TutorialStep;

namespace Vorn.Tests;

/// <summary>A child who does what the coding tutorials ask, and nothing else.</summary>
public static class TutorialPlay
{
    public static TutorialControllerScript Tutorial => TutorialControllerScript.Instance;

    /// <summary>No tutorial runs, be it that it ended or that the scene has gone.</summary>
    static bool IsOver => TutorialControllerScript.Optional is not { IsDoingTutorial: true };

    /// <summary>A first visit to one mode of the scene.</summary>
    public static AppSetup Setup(CodingMode mode) =>
        new() { Flags = mode == CodingMode.ADVANCED ? [StateControllerScript.IS_CODING_MODE_ADVANCED] : [] };

    /// <summary>The object that a step asks the child to touch, or null if there is only something to watch.</summary>
    public static string? WantedAt(int step) => step switch
    {
        AddForward or AddSide or AddWall or AddFirstSlope or AddSecondSlope => "forward",
        AddRight or AddCorner or AddEaves or AddRidge => "right",
        AddLeft => "left",
        AddBackward => "backward",
        AddCall => "CallP1",
        OpenProcedure => "P1",
        TuneSide or TuneWall or TuneEaves or TuneFirstSlope or TuneSecondSlope => GameObjectName.MINUS_BUTTON,
        TuneCall or TuneRidge => GameObjectName.PLUS_BUTTON,
        TapShip => "Ship",
        PressPlay or PlayHouse => GameObjectName.PLAY_BUTTON,
        Save => GameObjectName.SAVE_BUTTON,
        SwitchMode => GameObjectName.CODING_SWITCH,
        _ => null,
    };

    /// <summary>Does step after step, until the tutorial ends or a given step has started.</summary>
    /// <param name="look">Called in each step once its message has been typed, before the child acts.</param>
    public static void FollowTutorial(this AppDriver app, int? until = null, Action<int>? look = null)
    {
        while (true)
        {
            app.WaitUntil(() => IsOver || Tutorial.Progress.IsRunning);
            if (IsOver)
                return;

            var step = Tutorial.Progress.Step;
            if (step == until)
                return;

            if (WantedAt(step) is { } wanted)
                app.WaitUntil(() => app.CanReach(wanted), within: 10, $"<{wanted}> can be reached in step {step}");
            if (look is not null)
            {
                app.WaitForBubble();
                look(step);
            }

            app.Do(step);
            app.WaitUntil(() => IsOver || Tutorial.Progress != (step, true), within: 120, $"step {step} is over");
        }
    }

    /// <summary>Waits until the open bubble has typed its last letter.</summary>
    public static void WaitForBubble(this AppDriver app)
    {
        app.Wait(0.35f);
        app.WaitUntil(() => !app.VisibleLabels.Any(label => label.Text.Contains("#ffffff00", StringComparison.Ordinal)));
    }

    /// <summary>Does what a step asks for.</summary>
    public static void Do(this AppDriver app, int step)
    {
        switch (WantedAt(step))
        {
            case null:
                break;
            case "forward" or "right" when step is AddSide or AddCorner:
                app.Drag(WantedAt(step)!, onto: "ProcedureEditor");
                break;
            case ("forward" or "right" or "left" or "backward" or "CallP1") and var block:
                app.Drag(block, onto: GameObjectName.PLUS_AREA);
                break;
            case (GameObjectName.MINUS_BUTTON or GameObjectName.PLUS_BUTTON) and var name:
                var button = app.Find(name).Get<Button>();
                app.Press(name);
                app.WaitUntil(() => !button.Interactable, within: 10);
                app.Release();
                break;
            case GameObjectName.SAVE_BUTTON:
                app.TapAndFade(GameObjectName.SAVE_BUTTON);
                app.SubmitName("");
                break;
            case var other:
                app.Tap(other);
                break;
        }
    }
}

using Vorn.Tests;

namespace Vorn.Tools.Monkeys;

sealed partial class Monkey
{
    const float SecondsToGetHome = 600;

    static readonly string[] WaysOut =
    [
        "ConnectionQuestion/NoButton", "YesButton", GameObjectName.JUMP_TUTORIAL_BUTTON, GameObjectName.STOP_VORN_BUTTON,
        GameObjectName.BACK_BUTTON,
    ];

    bool IsHome => app.Scene == GameObjectName.SPLASH_SCENE && app.CanReach(GameObjectName.CODING_BUTTON);

    /// <summary>Does what a grown-up would to get back to a main menu that answers, and fails if nothing does.</summary>
    public void GoHome()
    {
        MendTheMachine();
        for (var deadline = Time.Now + SecondsToGetHome; !IsHome && !app.Game.IsQuitting; Pause(1))
        {
            if (Time.Now > deadline)
                throw new DriverException($"The main menu can no longer be reached from <{app.Scene}>.");

            if (Array.Find(WaysOut, app.CanReach) is { } way && !chance.OneIn(4))
                Tap(way);
            else if (BluetoothControllerScript.Instance.IsSendingSequence && app.CanReach(GameObjectName.PLAY_BUTTON))
                Tap(GameObjectName.PLAY_BUTTON);
            else if (app.Scene != GameObjectName.SPLASH_SCENE && chance.OneIn(2))
                PressEscape();
            else
                TapAnywhere();
        }
    }

    /// <summary>A stretch of sense, without which chance would never get to the end of a puzzle or a tutorial.</summary>
    void PlayProperly()
    {
        try
        {
            if (app.CanReach("ConnectionQuestion/YesButton"))
                Do("connect the robot", app.ConnectThroughDialogs);
            else if (Coding.TutorialControllerScript.Optional is { Progress: { IsRunning: true, Step: var step } })
                Do($"follow the tutorial from step {step}", () => app.FollowTutorial(until: step + chance.Next(1, 8)));
            else if (app.OpenSlots() is [_, ..] slots)
                Do("solve the puzzle", () => slots[chance.Next(slots.Count)..].ForEach(slot => app.Place(slot)));
            else if (app.CanReach(GameObjectName.SAVE_BUTTON))
                Do("save", Save);
        }
        catch (DriverException thwarted) when (thwarted.InnerException is null)
        {
            // After so much nonsense the sensible thing may not be possible, which is no fault of the app's.
            Do(thwarted.Message, app.Release);
        }
    }

    void Save()
    {
        app.TapAndFade(GameObjectName.SAVE_BUTTON);
        app.SubmitName(chance.Pick(OddNames));
    }

    void Do(string what, Action action)
    {
        Note(what);
        action();
    }

    void Tap(string name) => Do($"tap {name}", () => app.Tap(name));
}

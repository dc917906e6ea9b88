using Vorn.App;
using Vorn.Tests;

namespace Vorn.Tools.Monkeys;

/// <summary>Watches for what a monkey can break without any error being logged.</summary>
sealed class Watchdog
{
    /// <summary>The time that a stop is given to get through the queue and over the air.</summary>
    const float StoppingTime = 2;

    readonly AppDriver app;
    PenPose lastPose;
    double lastExcuse;
    bool isOutOfReach;

    public Watchdog(AppDriver app)
    {
        this.app = app;
        app.Stepped += CheckRobot;
    }

    /// <summary>Opens every stored file in an app just started, where no scene acts on what is loaded.</summary>
    public static void CheckStoredFiles(AppSetup setup)
    {
        using var app = AppDriver.Start(SceneList.First, setup);
        var store = SaveAndLoadControllerScript.Optional
            ?? Scenes.Add(RobotServices.FileStore()).Get<SaveAndLoadControllerScript>();
        store.GetBasePrograms().ForEach(name => store.LoadBaseProgram(name, () => Lost(name)));
        store.GetAdvancedPrograms().ForEach(name => store.LoadAdvancedProgram(name, () => Lost(name)));
        foreach (var name in store.GetDrawings())
        {
            store.LoadDrawingProgram(name, () => Lost(name));
            store.LoadDrawPoints(name, () => Lost(name));
        }

        static void Lost(string name) =>
            throw new InvalidOperationException($"The stored file <{name}> is listed but cannot be found.");
    }

    void CheckRobot()
    {
        var (robot, link) = (app.Robot, BluetoothControllerScript.Instance);
        var isMoving = robot.Pose != lastPose;
        lastPose = robot.Pose;

        // A robot that could not be told to stop is not the app's fault, until it has come to rest by itself.
        isOutOfReach = robot.RefusesWrites || robot.IsSilent || !robot.IsLinked || (isOutOfReach && !robot.IsIdle);
        var isSteered = Scenes.Active == GameObjectName.REAL_TIME_SCENE && Input.ButtonHeld(0);
        if (!isMoving || isOutOfReach || isSteered || link.IsSendingSequence)
            lastExcuse = Time.Now;
        else if (Time.Now - lastExcuse > StoppingTime)
            throw new InvalidOperationException("The robot is moving while the app shows it idle.");
    }
}

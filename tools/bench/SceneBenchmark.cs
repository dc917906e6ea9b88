/*
 * Visits each scene in the list within one running app, with the tutorials marked as done, and
 * reports its steady frames and the longest frame of five changes to it.
 */
using Vorn.App;
using Vorn.Tests;

namespace Vorn.Tools.Benchmarks;

/// <summary>Every scene as it stands when nobody touches it, and the frame in which it replaces the one before.</summary>
sealed class SceneBenchmark : IBenchmark
{
    const int Changes = 5;

    static readonly AppSetup PastTheTutorials = new()
    {
        Flags =
            [.. AppSetup.TutorialFlags, StateControllerScript.TANGRAM_5TH_LEVEL_KEY, StateControllerScript.TANGRAM_9TH_LEVEL_KEY],
    };

    public void Run(Bench bench)
    {
        using var app = AppDriver.Start(SceneList.First, PastTheTutorials).WithConnectedRobot();
        foreach (var scene in SceneList.All.Keys)
        {
            // ToList makes the five changes happen here and once only. Left lazy, they would run
            // after the steady measurement, and again for changes[0].
            var changes = Enumerable.Range(0, Changes).Select(_ => bench.LongestFrame(app, () => Enter(scene))).ToList();
            bench.Steady(scene, app);
            Bench.Report("", $"change {Bench.Median(changes),5:0.0}   first {changes[0],4:0}");
        }

        void Enter(string scene)
        {
            SceneManager.ChangeScene(scene, 0);
            app.Wait(0.7f);
        }
    }
}

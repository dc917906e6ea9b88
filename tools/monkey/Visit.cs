using Vorn.App;
using Vorn.Tests;
using Vorn.Tools.Pictures;

namespace Vorn.Tools.Monkeys;

/// <summary>One child's sitting with the app, all decided by a seed: play, restarts if it quits, and the way home.</summary>
public static class Visit
{
    public const int Minutes = 10;

    const int ActionsRemembered = 25;

    static readonly string[] Habits = [.. AppSetup.TutorialFlags, StateControllerScript.IS_CODING_MODE_ADVANCED];

    /// <summary>How long each visit of a run of so many minutes is: <see cref="Minutes"/>, and the last what is left.</summary>
    /// <remarks>The whole visits are counted, and one more for what is left: adding 9 minutes to round up would
    /// overflow the largest numbers.</remarks>
    public static IEnumerable<int> Lengths(int minutes) =>
        Enumerable.Range(0, minutes / Minutes + Math.Sign(minutes % Minutes))
            .Select(visit => Math.Min(Minutes, minutes - visit * Minutes));

    /// <exception cref="MonkeyException">The app broke.</exception>
    public static void Play(int seed, Coverage coverage, int minutes = Minutes)
    {
        var chance = new Random(seed);
        var actions = new List<string>();
        using var folder = new TemporaryFolder();
        var restart = new AppSetup { DataFolder = folder.Path, Seed = seed, Language = chance.Pick(Gallery.Languages) };

        try
        {
            var setup = WithExperience(restart, chance);
            for (double secondsLeft = minutes * 60; secondsLeft > 0; setup = restart)
            {
                using (var app = AppDriver.Start(SceneList.First, setup))
                {
                    var monkey = new Monkey(app, chance, actions.Add);
                    _ = new Watchdog(app);
                    while (Time.Now < secondsLeft && !app.Game.IsQuitting)
                    {
                        monkey.Act();
                        coverage.Note(app);
                    }

                    secondsLeft -= Time.Now;
                    monkey.GoHome();
                }

                Watchdog.CheckStoredFiles(restart);
            }
        }
        catch (Exception error)
        {
            throw new MonkeyException(seed, minutes, actions.TakeLast(ActionsRemembered), error);
        }
    }

    /// <summary>What this child has done before: some of the tutorials, and some way along the chain of levels.</summary>
    static AppSetup WithExperience(AppSetup setup, Random chance)
    {
        var map = chance.OneIn(3) ? new AppSetup() : MapSetup.JustSolved(1 + chance.Next(Tangram.Level.Chain.Count));
        var known = Habits.Where(_ => chance.OneIn(2)).ToList();

        // Nobody has solved levels without either taking the tutorial or skipping it.
        if (map.Prepare is not null && !known.Contains(StateControllerScript.TANGRAM_TUTORIAL_JUMPED))
            known.AddRange(StateControllerScript.TANGRAM_TUTORIAL_STARTED, StateControllerScript.TANGRAM_1ST_LEVEL_KEY);
        return setup with { Flags = [.. map.Flags.Except(Habits), .. known], Prepare = map.Prepare };
    }
}

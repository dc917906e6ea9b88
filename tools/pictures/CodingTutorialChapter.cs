/*
 * Walks the base and the advanced coding tutorial in turn and takes pictures on the way. Begin
 * starts a new app for a mode and gets past the intro, Follow plays the steps up to a given one,
 * and Shoot waits for the speech bubble before a picture. Where a sight lies between two steps,
 * such as the praise for a move, Show makes the move itself and then lets Follow take over again.
 * The calls have to keep the tutorial's order, because each one starts at the step where the last
 * one stopped.
 */
using Vorn.Coding;
using Vorn.Tests;
using static System.FormattableString;

namespace Vorn.Tools.Pictures;

/// <summary>Every step of the two coding tutorials, with a robot connected.</summary>
sealed class CodingTutorialChapter : IChapter
{
    public void Show(Gallery gallery)
    {
        using (var app = Begin(gallery, CodingMode.BASE, "base"))
        {
            Follow(gallery, app, until: TutorialStep.AddForward);
            app.Do(TutorialStep.AddForward);
            Shoot(gallery, app, "02-praise");
            Follow(gallery, app, until: TutorialStep.Save);
            app.Tap(GameObjectName.SAVE_BUTTON);
            gallery.Shot(app, "tutorial-08-list");
            app.SubmitName("");
            Follow(gallery, app, until: TutorialStep.SwitchMode);
        }

        using (var app = Begin(gallery, CodingMode.ADVANCED, "advanced"))
        {
            Follow(gallery, app, until: TutorialStep.TuneSide);
            app.Tap(GameObjectName.MINUS_BUTTON);
            Shoot(gallery, app, "22-praise");
            // The praise is shown before the step changes, so Follow may start again only when
            // Progress has reached AddCorner.
            app.WaitUntil(() => TutorialPlay.Tutorial.Progress.Step == TutorialStep.AddCorner);
            Follow(gallery, app, until: TutorialStep.AddCorner);
            app.Drag("right", onto: "ProcedureEditor");
            Shoot(gallery, app, "24-angle");
            Follow(gallery, app, until: TutorialStep.TapShip);
            app.WaitUntil(() => app.CanReach("Ship"));
            Shoot(gallery, app, "38-tap");
            app.Do(TutorialStep.TapShip);
            Shoot(gallery, app, "38-tapped");
            // Progress is compared as a pair, so the wait ends as soon as either the step or the
            // flag differs.
            app.WaitUntil(() => TutorialPlay.Tutorial.Progress != (TutorialStep.TapShip, true));
            Follow(gallery, app, until: TutorialStep.WatchHouse);
            app.WaitUntil(() => !TutorialPlay.Tutorial.Progress.IsRunning, within: 120);
            Shoot(gallery, app, "41-done");
            app.WaitUntil(() => app.IsShown("CenterBubble"));
            Shoot(gallery, app, "42-end");
        }
    }

    static AppDriver Begin(Gallery gallery, CodingMode mode, string name)
    {
        var app = gallery.Start(GameObjectName.CODING_SCENE, TutorialPlay.Setup(mode)).WithConnectedRobot();
        gallery.Shot(app, $"tutorial-{name}-intro");
        app.Tap(GameObjectName.START_TUTORIAL_BUTTON);
        Shoot(gallery, app, $"{name}-opening");
        return app;
    }

    static void Follow(Gallery gallery, AppDriver app, int until)
    {
        // The callback names its pictures by step, and Shoot adds the same prefix for the last
        // one, so step 3 gives tutorial-03 either way. Two digits keep the files in order by name.
        app.FollowTutorial(until, step => gallery.Shot(app, Invariant($"tutorial-{step:00}"), settle: 0));
        Shoot(gallery, app, Invariant($"{until:00}"));
    }

    static void Shoot(Gallery gallery, AppDriver app, string name)
    {
        app.WaitForBubble();
        gallery.Shot(app, $"tutorial-{name}", settle: 0);
    }
}

/*
 * Tours the scenes over and over and compares subscriptions, game objects and managed memory with
 * a baseline taken after a short first tour.
 */
using Vorn.App;

namespace Vorn.Tests.App;

public sealed class EnduranceTests
{
    [Fact]
    public void A_thousand_scene_changes_leave_memory_and_subscriptions_where_they_were()
    {
        using var app = AppDriver.Start().WithConnectedRobot();
        // The division rounds down, so one is added to reach a thousand: 7 scenes would give 143
        // rounds and 1001 changes.
        var rounds = 1000 / SceneList.All.Count + 1;
        // Whatever is made once, on a first visit, thus belongs to the baseline.
        Tour(2);
        var (subscriptions, objects, memory) = (StaticEvents.SubscriptionCount, app.Game.Root.Tree().Count, Memory());

        Tour(rounds);

        Assert.Equal((subscriptions, objects), (StaticEvents.SubscriptionCount, app.Game.Root.Tree().Count));
        // Memory may shrink freely, but grow by 500,000 bytes at most.
        Assert.InRange(Memory() - memory, long.MinValue, 500_000);

        void Tour(int times)
        {
            for (; times > 0; times--)
            {
                foreach (var scene in SceneList.All.Keys)
                {
                    SceneManager.ChangeScene(scene, 0);
                    app.Step(10, frameTime: 0.1f);
                    Assert.Equal(scene, app.Scene);
                }
            }
        }

        long Memory()
        {
            // The driver's own records grow with every scene and would be counted as the app's.
            app.Sounds.Clear();
            app.Robot.ClearRecord();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}

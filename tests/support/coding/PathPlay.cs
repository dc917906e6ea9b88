using Vorn.Coding;

namespace Vorn.Tests;

/// <summary>Watching the coding scene's path.</summary>
public static class PathPlay
{
    public static PathControllerScript Path(this AppDriver app) => app.Find("Path").Get<PathControllerScript>();

    /// <summary>Waits until the ship has flown all there is to fly and the view has come to rest.</summary>
    public static void WaitForPath(this AppDriver app, float within = 600)
    {
        var path = app.Path();
        app.Step();
        app.WaitUntil(() => !path.IsBusy, within);
        app.Wait(0.1f);
    }
}

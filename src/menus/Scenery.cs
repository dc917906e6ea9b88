using Vorn.Splash;

namespace Vorn;

/// <summary>The little planet that all the menus stand on, and what happens in its sky. All of it is in the world.</summary>
static class Scenery
{
    const float SkyDepth = 80;
    const float GroundDepth = 50;

    public static GameObject Ground(float y = 0) => new GameObject("Ground").At(0, y, GroundDepth).With(new Sprite("kit/ground"));

    /// <summary>A star that falls now and then.</summary>
    public static GameObject ShootingStar(float x, float y) =>
        new GameObject("ShootingStar").At(x, y, SkyDepth).With(new Figure("menus/shooting-star"), new ShineScript());
}

namespace Vorn.TangramLevels;

/// <summary>The map's limits are laid out for a 16:9 view; any other shape moves them.</summary>
static class AspectCorrection
{
    /// <summary>How much further a camera may travel, each way, before the edge of its view reaches the same place.</summary>
    public static float Of(Camera camera) => camera.Size * 16 / 9 - camera.Size * camera.Aspect;
}

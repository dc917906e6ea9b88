namespace Vorn.Engine;

/// <summary>A scene on its way, which waits at <see cref="ReadyProgress"/> until it may replace the active one.</summary>
public sealed class BackgroundLoad
{
    public const float ReadyProgress = 0.9f;

    internal BackgroundLoad(string scene) => Scene = scene;

    public string Scene { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
}

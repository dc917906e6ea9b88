namespace Vorn.TangramLevels;

/// <summary>Takes its object along with the camera for a share of the way, so that it seems far off.</summary>
public sealed class Parallax(float share) : Component
{
    protected override void OnLateUpdate() =>
        GameObject.Position = GameObject.Position with { X = Camera.Main.GameObject.Position.X * share };
}

namespace Vorn.Tangram;

/// <summary>Keeps its object upright, however its parent is turned.</summary>
sealed class Upright : Component
{
    protected override void OnLateUpdate() => GameObject.WorldAngle = 0;
}

namespace Vorn.Coding;

/// <summary>Marks the row's empty slot, at which the tutorial aims its arrows.</summary>
public sealed class PlusBlockAreaPositionFinderScript : Component
{
    static PlusBlockAreaPositionFinderScript? instance;

    public static PlusBlockAreaPositionFinderScript? Instance => instance.IsAlive() ? instance : null;

    public Vector3 Position() => GameObject.Position;

    protected override void OnWake()
    {
        if (Instance is null)
        {
            instance = this;
            return;
        }

        Log.Debug("Destroying PlusBlockAreaPositionFinderScript object.");
        Destroy();
    }
}

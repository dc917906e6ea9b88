/// <summary>What becomes of a second copy of a component that a scene holds only once, whatever its base class.</summary>
public static class Singletons
{
    public const string DismissedName = "toDestroy";

    public static void Dismiss<T>(T duplicate) where T : Component
    {
        Log.Debug($"Destroying singleton <{typeof(T).Name}> object.");
        duplicate.Name = DismissedName;
        duplicate.GameObject.Destroy();
    }
}

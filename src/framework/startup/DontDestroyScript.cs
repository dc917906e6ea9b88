/// <summary>Lets its object, with all its children, survive every later scene change.</summary>
public sealed class DontDestroyScript : Component
{
    protected override void OnWake() => GameObject.KeepAcrossScenes();
}

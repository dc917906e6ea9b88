/// <summary>Starts the three static managers in a fixed order.</summary>
public sealed class InitScript : AbstractSingletonScript<InitScript>
{
    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate)
            return;

        SceneManager.Init();
        InputManager.Init();
        LocalizationManager.Init();
    }
}

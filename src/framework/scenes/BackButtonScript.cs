/// <summary>Leaves a scene that has no controller on the back key. An empty scene name quits the app.</summary>
public sealed class BackButtonScript(string backScene) : AbstractSingletonScript<BackButtonScript>
{
    public void Esc()
    {
        if (backScene.Length == 0)
            Device.Quit();
        else
            SceneManager.ChangeScene(backScene, 0);
    }

    protected override void OnEnable() => InputManager.KeyboardHandler.EscapeKeyDown += Esc;

    protected override void OnDisable() => InputManager.KeyboardHandler.EscapeKeyDown -= Esc;
}

/// <summary>Changes scene when its clickable object is tapped. An empty scene name quits the app.</summary>
public sealed class ChangeSceneButtonScript(string nextScene, float delay = 0.5f) : Component
{
    protected override void OnStart() => Get<ClickableObjectScript>().Clicked += OnClick;

    void OnClick()
    {
        if (nextScene.Length == 0)
            Device.Quit();
        else
            SceneManager.ChangeScene(nextScene, delay);
    }
}

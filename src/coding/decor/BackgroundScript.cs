namespace Vorn.Coding;

/// <summary>Gives each mode its own sky.</summary>
public sealed class BackgroundScript(Art baseBackground, Art advancedBackgroumd) : Component
{
    protected override void OnStart() =>
        Get<Sprite>().Art = GameControllerScript.Instance.IsAdvanced ? advancedBackgroumd : baseBackground;
}

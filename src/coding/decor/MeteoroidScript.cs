namespace Vorn.Coding;

/// <summary>A shooting star that crosses the sky now and then, more often in advanced mode.</summary>
public sealed class MeteoroidScript(Figure mySkel, string baseAnimation, string advancedAnimation) : Component
{
    protected override void OnStart() =>
        After(0, () => mySkel.Play(GameControllerScript.Instance.IsAdvanced ? advancedAnimation : baseAnimation, loop: true));
}

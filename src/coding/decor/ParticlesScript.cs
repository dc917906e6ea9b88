namespace Vorn.Coding;

/// <summary>Twinkling stars. Each starts at its own point of the loop, so that they are out of step.</summary>
public sealed class ParticlesScript(Figure mySkel, string baseAnimation, string advancedAnimation) : Component
{
    protected override void OnStart()
    {
        var playback = mySkel.Play(GameControllerScript.Instance.IsAdvanced ? advancedAnimation : baseAnimation, loop: true);
        playback.Time = Rng.Range(0, playback.Duration);
    }
}

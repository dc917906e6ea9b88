namespace Vorn.RealTime;

/// <summary>Loops a cloud of sparkles from a random moment, so that no two clouds keep step.</summary>
public sealed class ParticlesScript(string loopAnimationName = "particelle") : Component
{
    protected override void OnStart()
    {
        if (TryGet<Figure>() is not { } mySkel)
            return;

        var loop = mySkel.Play(loopAnimationName, loop: true);
        loop.Time = Rng.Range(0, loop.Duration);
    }
}

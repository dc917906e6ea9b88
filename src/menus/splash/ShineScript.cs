namespace Vorn.Splash;

/// <summary>Plays its figure's one clip over and over, with pauses of random length.</summary>
public sealed class ShineScript(string animationName = "animation", float maxAnimationPause = 5) : Component
{
    protected override void OnStart() => StartRoutine(Shine(Get<Figure>()));

    IEnumerator<Wait> Shine(Figure mySkelGraphic)
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0, maxAnimationPause));
            yield return Wait.Seconds(mySkelGraphic.Play(animationName).Duration);
        }
    }
}

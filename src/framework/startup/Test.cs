/// <summary>Runs one routine that waits and ends: something to watch when checking that routines run.</summary>
public sealed class Test : Component
{
    const float Seconds = 5;

    protected override void OnStart() => StartRoutine(Idle());

    static IEnumerator<Wait> Idle()
    {
        yield return Wait.Seconds(Seconds);
    }
}

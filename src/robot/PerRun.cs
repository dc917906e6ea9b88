/// <summary>Holds the state of a static class, made on first use.</summary>
sealed class PerRun<T>(Func<T> create) where T : class
{
    public T Value => field ??= create();
}

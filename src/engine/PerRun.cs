namespace Vorn.Engine;

/// <summary>Static state that begins afresh with every run of the game, so that nothing has to remember to reset it.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    int run = -1;
    T value = default!;

    public ref T Value
    {
        get
        {
            if (run != Game.RunNumber)
            {
                run = Game.RunNumber;
                value = create();
            }
            return ref value;
        }
    }
}

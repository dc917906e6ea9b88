namespace Vorn.Tools.Monkeys;

/// <summary>A monkey broke the app. The message says how to make it happen again.</summary>
public sealed class MonkeyException(int seed, int minutes, IEnumerable<string> lastActions, Exception cause) : Exception(
    $"""
    FAILED: ./dev.sh monkey --seed {seed} --minutes {minutes}
    {(cause is Tests.DriverException ? cause.Message : cause)}
    The last actions were:
      {string.Join("\n  ", lastActions)}

    """,
    cause);

namespace Vorn.App;

/// <summary>What the command line asks for.</summary>
sealed record Options(RobotChoice Robot = RobotChoice.Automatic, bool WantsHelp = false)
{
    public const string Usage = """
        usage: vorn [--robot bluetooth | --robot simulated] [--help]

          --robot bluetooth   look for a real robot (Linux only)
          --robot simulated   offer "Vorn Simulator", which prints the commands it gets

        Without --robot, Vorn uses Bluetooth if the machine has an adapter, and the simulator if not.
        """;

    /// <summary>Null for anything that is not understood.</summary>
    public static Options? Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options(WantsHelp: true),
        ["--robot", "bluetooth"] => new Options(RobotChoice.Bluetooth),
        ["--robot", "simulated"] => new Options(RobotChoice.Simulated),
        _ => null,
    };
}

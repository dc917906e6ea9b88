namespace Vorn.App;

/// <summary>What the command line asks for.</summary>
sealed record Options(
    RobotChoice Robot = RobotChoice.Automatic, SurfaceChoice Drawing = SurfaceChoice.Automatic, bool WantsHelp = false)
{
    public const string Usage = """
        usage: vorn [--robot bluetooth | --robot simulated] [--drawing opengl | --drawing processor] [--help]

          --robot bluetooth    look for a real robot (Linux only)
          --robot simulated    offer "Vorn Simulator", which prints the commands it gets
          --drawing opengl     draw with OpenGL, even where it is done in software
          --drawing processor  draw without OpenGL

        Without --robot, Vorn uses Bluetooth if the machine has an adapter, and the simulator if not.
        Without --drawing, it draws with OpenGL where a graphics card does it, and without where OpenGL is software.
        """;

    /// <summary>Null for anything that is not understood, or said twice.</summary>
    public static Options? Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options(WantsHelp: true),
        ["--robot", var robot, .. var rest] when RobotOf(robot) is { } choice
            && Parse(rest) is { Robot: RobotChoice.Automatic } others => others with { Robot = choice },
        ["--drawing", var drawing, .. var rest] when SurfaceOf(drawing) is { } choice
            && Parse(rest) is { Drawing: SurfaceChoice.Automatic } others => others with { Drawing = choice },
        _ => null,
    };

    static RobotChoice? RobotOf(string name) => name switch
    {
        "bluetooth" => RobotChoice.Bluetooth,
        "simulated" => RobotChoice.Simulated,
        _ => null,
    };

    static SurfaceChoice? SurfaceOf(string name) => name switch
    {
        "opengl" => SurfaceChoice.OpenGl,
        "processor" => SurfaceChoice.Processor,
        _ => null,
    };
}

/*
 * Turns the command line into a record by recursion: Parse matches the first option, parses the
 * rest, and copies that result with its own value set. RobotOf and SurfaceOf check a value before
 * the rest is read. An option counts as given twice when the rest already holds something other
 * than Automatic, so neither of the two may ever return Automatic. Parsing goes on after --help,
 * so a fault behind it still throws.
 */
namespace Vorn.App;

/// <summary>What the command line asks for.</summary>
sealed record Options(
    RobotChoice Robot = RobotChoice.Automatic, SurfaceChoice Drawing = SurfaceChoice.Automatic, bool WantsHelp = false)
{
    /// <summary>
    /// Program prints this to standard output for --help, and to standard error below the message
    /// of an OptionException. The names repeat those in RobotOf and SurfaceOf and must change with
    /// them.
    /// </summary>
    public const string Usage = """
        usage: vorn [--robot bluetooth | --robot simulated] [--drawing opengl | --drawing processor] [--help]

          --robot bluetooth    look for a real robot (Linux only)
          --robot simulated    offer "Vorn Simulator", which prints the commands it gets
          --drawing opengl     draw with OpenGL, even where it is done in software
          --drawing processor  draw without OpenGL

        Without --robot, Vorn uses Bluetooth if the machine has an adapter, and the simulator if not.
        Without --drawing, it draws with OpenGL where a graphics card does it, and without where OpenGL is software.
        """;

    /// <exception cref="OptionException">Something is not understood, or said twice.</exception>
    public static Options Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new Options(),
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--robot", var name, .. var rest] => RobotOf(name) is var robot
            && Parse(rest) is { Robot: RobotChoice.Automatic } others
                ? others with { Robot = robot }
                : throw Twice("--robot"),
        ["--drawing", var name, .. var rest] => SurfaceOf(name) is var drawing
            && Parse(rest) is { Drawing: SurfaceChoice.Automatic } others
                ? others with { Drawing = drawing }
                : throw Twice("--drawing"),
        ["--robot"] => throw new OptionException("--robot needs bluetooth or simulated."),
        ["--drawing"] => throw new OptionException("--drawing needs opengl or processor."),
        [var other, ..] => throw new OptionException($"\"{other}\" is not an option."),
    };

    /// <summary>
    /// Names match exactly, case included. In "--robot --help" the name is "--help", which ends
    /// here in an exception.
    /// </summary>
    static RobotChoice RobotOf(string name) => name switch
    {
        "bluetooth" => RobotChoice.Bluetooth,
        "simulated" => RobotChoice.Simulated,
        _ => throw new OptionException($"--robot is bluetooth or simulated, not \"{name}\"."),
    };

    static SurfaceChoice SurfaceOf(string name) => name switch
    {
        "opengl" => SurfaceChoice.OpenGl,
        "processor" => SurfaceChoice.Processor,
        _ => throw new OptionException($"--drawing is opengl or processor, not \"{name}\"."),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that Parse can use it in a throw
    /// expression.
    /// </summary>
    static OptionException Twice(string option) => new($"{option} is given twice.");
}

using Vorn.Tools.Benchmarks;
using Vorn.Tools.Hardware;
using Vorn.Tools.Monkeys;
using Vorn.Tools.Pictures;
using Vorn.Tools.Shapes;
using Vorn.Tools.Sounds;

namespace Vorn.Tools;

/// <summary>The verbs of dev.sh. Each takes the arguments that follow its name and returns the exit code.</summary>
static class Program
{
    static readonly Dictionary<string, Func<string[], int>> Verbs = new()
    {
        ["bench"] = BenchCommand.Run,
        ["figure"] = FigureSheet.Run,
        ["gallery"] = GalleryCommand.Run,
        ["monkey"] = MonkeyCommand.Run,
        ["publish"] = Bare("publish", PublishCommand.Run),
        ["robot-check"] = Bare("robot-check", RobotCheckCommand.Run),
        ["save-loop"] = SaveLoop.Run,
        ["shapes"] = Bare("shapes", ShapesCommand.Run),
        ["sounds"] = Bare("sounds", SoundsCommand.Run),
    };

    static int Main(string[] args)
    {
        if (args is [var name, .. var rest] && Verbs.TryGetValue(name, out var verb))
            return verb(rest);

        if (args is [var unknown, ..])
            Console.Error.WriteLine($"./dev.sh: \"{unknown}\" is not a verb.");
        Console.Error.WriteLine("usage: ./dev.sh VERB [ARGUMENTS]");
        VerbTable.Lines().ForEach(Console.Error.WriteLine);
        return Refusal.ExitCode;
    }

    /// <summary>A verb that takes no arguments.</summary>
    static Func<string[], int> Bare(string verb, Func<int> run) =>
        args => args is [var surplus, ..] ? new Refusal(verb).Surplus(surplus) : run();
}

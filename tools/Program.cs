/*
 * Takes the first argument as a verb and hands it the rest. The table pairs each verb's work with
 * the refusal that knows its usage, so help is answered here without starting the work. A first
 * argument that is no verb falls through to the general usage, which ends in 0 if help was asked
 * for and in 2 otherwise.
 */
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
    static readonly Dictionary<string, (Func<string[], int> Run, Refusal Refusal)> Verbs = new()
    {
        ["bench"] = (BenchCommand.Run, BenchCommand.Refusal),
        ["figure"] = (FigureSheet.Run, FigureSheet.Refusal),
        ["gallery"] = (GalleryCommand.Run, GalleryCommand.Refusal),
        ["monkey"] = (MonkeyCommand.Run, MonkeyCommand.Refusal),
        ["publish"] = Bare("publish", PublishCommand.Run),
        ["robot-check"] = Bare("robot-check", RobotCheckCommand.Run),
        ["save-loop"] = (SaveLoop.Run, SaveLoop.Refusal),
        ["shapes"] = Bare("shapes", ShapesCommand.Run),
        ["sounds"] = Bare("sounds", SoundsCommand.Run),
    };

    static int Main(string[] args)
    {
        // A request for help anywhere after the verb wins over the work: "publish --help" writes
        // the usage and builds nothing.
        if (args is [var name, .. var rest] && Verbs.TryGetValue(name, out var verb))
            return rest.Any(Refusal.AsksForHelp) ? verb.Refusal.Help() : verb.Run(rest);
        if (args is [var first, ..] && Refusal.AsksForHelp(first))
        {
            WriteUsage(Console.Out);
            return 0;
        }

        if (args is [var unknown, ..])
            Console.Error.WriteLine($"./dev.sh: \"{unknown}\" is not a verb.");
        WriteUsage(Console.Error);
        return Refusal.ExitCode;
    }

    static void WriteUsage(TextWriter usage)
    {
        usage.WriteLine("usage: ./dev.sh VERB [ARGUMENTS]");
        VerbTable.Lines().ForEach(usage.WriteLine);
    }

    /// <summary>A verb that takes no arguments.</summary>
    static (Func<string[], int>, Refusal) Bare(string verb, Func<int> run)
    {
        var refusal = new Refusal(verb);
        // The surplus is turned down before the work starts: "shapes a b" names only "a" and
        // returns 2.
        return (args => args is [var surplus, ..] ? refusal.Surplus(surplus) : run(), refusal);
    }
}

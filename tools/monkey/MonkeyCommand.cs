/*
 * Reads the seed and the minutes, splits the minutes into visits and plays them one after another,
 * sharing one Coverage. A visit that breaks the app is printed and counted, and the next still
 * runs. The exit code is 0 only if no visit failed.
 */
using System.Globalization;

namespace Vorn.Tools.Monkeys;

/// <summary>Lets monkeys play for so many simulated minutes, one visit to a seed, and says what they reached.</summary>
static class MonkeyCommand
{
    internal static readonly Refusal Refusal = new("monkey");

    public static int Run(string[] args)
    {
        var (seed, minutes) = (Random.Shared.Next(1_000_000), 600);
        // Takes an option and its number per turn. The checks below ensure that both are there
        // before the slice drops them, and a repeated option overrides the earlier one.
        for (var rest = args; rest.Length > 0; rest = rest[2..])
        {
            if (rest is not [var option and ("--seed" or "--minutes"), ..])
                return Refusal.Because($"\"{rest[0]}\" is not an option.");
            if (rest is not [_, var number, ..])
                return Refusal.Because($"{option} needs a number.");
            // Parsed without a size limit, so that 3000000000 is told the highest number allowed,
            // not that it isn't a whole number.
            if (!BigInteger.TryParse(number, CultureInfo.InvariantCulture, out var whole))
                return Refusal.Because($"{option} is a whole number, not \"{number}\".");
            // A run of no minutes would play nothing and pass.
            if (option == "--minutes" && whole < 1)
                return Refusal.Because($"--minutes must be above 0, not {whole}.");
            if (whole > int.MaxValue)
                return Refusal.Because($"{option} is at most {int.MaxValue}, not {whole}.");
            if (whole < int.MinValue)
                return Refusal.Because($"{option} is at least {int.MinValue}, not {whole}.");
            var value = (int)whole;
            (seed, minutes) = option == "--seed" ? (value, minutes) : (seed, value);
        }

        return Refusal.Failing(() => Play(seed, minutes));
    }

    static int Play(int seed, int minutes)
    {
        // The app warns of every save that the monkey makes fail.
        var console = Console.Error;
        // The finally below puts the error output back, even if something other than a
        // MonkeyException ends the run.
        Console.SetError(TextWriter.Null);
        var coverage = new Coverage();
        var failures = 0;
        try
        {
            foreach (var (visit, length) in Visit.Lengths(minutes).Index())
            {
                try
                {
                    // Each visit has its own seed, so a failure can be replayed alone: 25 minutes
                    // from seed 7 are visits of 10, 10 and 5 minutes with seeds 7, 8 and 9.
                    Visit.Play(seed + visit, coverage, length);
                }
                catch (MonkeyException failure)
                {
                    Console.WriteLine(failure.Message);
                    failures++;
                }
            }
        }
        finally
        {
            Console.SetError(console);
        }

        Console.WriteLine($"{minutes} minutes from seed {seed}: {failures} failures. {coverage}");
        return failures == 0 ? 0 : 1;
    }
}

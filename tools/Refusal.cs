namespace Vorn.Tools;

/// <summary>How every verb of dev.sh turns down what it is given: a line that names the fault, and the usage.</summary>
/// <param name="verb">The verb, whose usage is its row of the README's table.</param>
/// <param name="names">Lines that list what the verb's arguments may name, such as the gallery's languages.</param>
sealed class Refusal(string verb, Func<IEnumerable<string>>? names = null)
{
    public const int ExitCode = 2;

    /// <summary>The usage alone, for a verb that was given too little to go on.</summary>
    public int Usage()
    {
        Console.Error.WriteLine($"usage: ./dev.sh {VerbTable.UsageOf(verb)}");
        foreach (var line in names?.Invoke() ?? [])
            Console.Error.WriteLine($"  {line}");
        return ExitCode;
    }

    public int Because(string fault)
    {
        Say(fault);
        return Usage();
    }

    public int Surplus(string argument) => Because($"\"{argument}\" is one argument too many.");

    /// <summary>The line alone, for what the machine does not allow, such as a folder that cannot be made.</summary>
    public int Fail(string fault)
    {
        Say(fault);
        return 1;
    }

    void Say(string fault) => Console.Error.WriteLine($"./dev.sh {verb}: {fault}");
}

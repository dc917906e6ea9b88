namespace Vorn.Tools;

/// <summary>How every verb of dev.sh turns down what it is given: a line that names the fault, and the usage.</summary>
/// <param name="verb">The verb, whose usage is its row of the README's table.</param>
/// <param name="names">Lines that list what the verb's arguments may name, such as the gallery's languages.</param>
sealed class Refusal(string verb, Func<IEnumerable<string>>? names = null)
{
    public const int ExitCode = 2;

    /// <summary>Whether an argument asks for the usage, as --help and -h do by convention.</summary>
    public static bool AsksForHelp(string argument) => argument is "--help" or "-h";

    /// <summary>The usage alone, for a verb that was given too little to go on.</summary>
    public int Usage()
    {
        Write(Console.Error);
        return ExitCode;
    }

    /// <summary>The usage, for one who asked for it.</summary>
    public int Help()
    {
        Write(Console.Out);
        return 0;
    }

    public int Because(string fault)
    {
        Say(fault);
        return Usage();
    }

    public int Surplus(string argument) => Because($"\"{argument}\" is one argument too many.");

    /// <summary>Turns down an empty folder, which would be the working one, and a path that begins with "-".</summary>
    /// <param name="role">What the usage calls the argument, such as "DIR".</param>
    /// <returns>The exit code, or null for a folder that may be used.</returns>
    public int? UnfitFolder(string role, string folder) =>
        folder == "" ? Because($"{role} cannot be empty.") : UnfitPath(role, folder);

    /// <summary>Turns down a path that begins with "-", which is far more likely an option than a file, and in one line
    /// a path that leads to a descriptor that the tools were not given, which is not theirs to write.</summary>
    /// <param name="role">What the usage calls the argument, such as "FILE.png".</param>
    /// <returns>The exit code, or null for a path that may be used.</returns>
    public int? UnfitPath(string role, string path) =>
        path.StartsWith('-') ? Because($"{role} cannot begin with \"-\", as \"{path}\" does.")
        : Descriptors.IsNotGiven(path) ? Fail($"\"{path}\" leads to a descriptor that the tools were not given.")
        : null;

    /// <summary>The line alone, for what the machine does not allow, such as a folder that cannot be made.</summary>
    public int Fail(string fault)
    {
        Say(fault);
        return 1;
    }

    /// <summary>Does a verb's work, and ends a fault of the disk or the machine that stops it in one line rather than a
    /// stack trace: what the system says of it, which names the file and the reason.</summary>
    public int Failing(Func<int> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (IsFault(fault))
        {
            return Fail(fault.Message);
        }
    }

    /// <summary>Whether an exception is a fault of the disk or the machine, such as a full disk or a folder that cannot be
    /// written, rather than one of the tools.</summary>
    public static bool IsFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    void Say(string fault) => Console.Error.WriteLine($"./dev.sh {verb}: {fault}");

    void Write(TextWriter usage)
    {
        usage.WriteLine($"usage: ./dev.sh {VerbTable.UsageOf(verb)}");
        foreach (var line in names?.Invoke() ?? [])
            usage.WriteLine($"  {line}");
    }
}

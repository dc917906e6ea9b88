namespace Vorn.Tools;

public static partial class SaveLoop
{
    /// <summary>What the app warns of while it saves: each file that the disk refuses, and the preferences, which reach
    /// the disk at the end of a frame with no other sign that they did not.</summary>
    static readonly StringWriter Warnings = new();

    static bool HasWarned => Warnings.GetStringBuilder().Length > 0;

    /// <summary>Runs a loop of saves with the app's warnings held back, so that one that fails ends it in one line.</summary>
    /// <param name="loop">Starts the app and saves, and stops at the first warning or refused save.</param>
    static int Saving(Func<string?> loop)
    {
        var console = Console.Error;
        Console.SetError(Warnings);
        string? unsaved;
        try
        {
            unsaved = loop();
        }
        finally
        {
            Console.SetError(console);
        }

        var warnings = Warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (unsaved is not null)
            return Refusal.Fail($"cannot save {unsaved}: {warnings.FirstOrDefault() ?? "the store did not."}");
        // Those of a loop that did all it was asked, such as of the preferences as the app closes.
        Array.ForEach(warnings, Console.Error.WriteLine);
        return 0;
    }
}

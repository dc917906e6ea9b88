/*
 * Writes the model as JSON text and reads such text back in two ways. LoadSequence checks the
 * complete file into fresh lists and only then refills the live ones. The external readers share
 * the checks on steps and bodies but return a list of their own. Names are treated differently: a
 * model load needs a name that EmptyProcedures supplies, while an external load takes one that
 * passes IsProcedure, but only once.
 */
using static Vorn.SequenceManagement.SequenceUtils;

namespace Vorn;

public static partial class SequenceManager
{
    /// <summary>In bytes: some four thousand blocks.</summary>
    const int LargestFile = 256 * 1024;

    public static void SaveSequence(string path) => Disk.Current.Write((path, ToJson()));

    /// <summary>Replaces the model with a program file, without an event. A faulty file throws and changes nothing.</summary>
    public static void LoadSequence(string path) => LoadSequenceFromJsonText(TextFile.Read(path, LargestFile));

    /// <inheritdoc cref="LoadSequence(string)"/>
    public static void LoadSequence(TextAsset jsonText) => LoadSequenceFromJsonText(jsonText.Text);

    /// <summary>Reads a program file as an expanded list, leaving the model alone.</summary>
    public static List<Command> LoadExternalSequence(string path) =>
        LoadExternalSequenceFromJsonSequence(TextFile.Read(path, LargestFile));

    /// <inheritdoc cref="LoadExternalSequence(string)"/>
    public static List<Command> LoadExternalSequence(TextAsset jsonText) => LoadExternalSequenceFromJsonSequence(jsonText.Text);

    /// <summary>Reads a program file's main list as it stands, calls and all, leaving the model alone.</summary>
    public static List<Command> ReadMainList(string path) => CheckedSteps(Sequence.Parse(TextFile.Read(path, LargestFile)));

    /// <summary>The model as the text of a program file.</summary>
    public static string ToJson() => new Sequence(sequence, procedures.Select(p => new Procedure(p.Key, p.Value))).ToJson();

    static void LoadSequenceFromJsonText(string jsonSequence)
    {
        var file = Sequence.Parse(jsonSequence);
        var steps = CheckedSteps(file);
        // A procedure that the file leaves out stays empty here and so ends up empty in the model.
        // Two entries of one name add to the same body.
        var bodies = EmptyProcedures();
        foreach (var (name, commands) in StoredBodies(file).Where(stored => stored.Commands.Length > 0))
            AppendChecked(bodies.GetValueOrDefault(name) ?? throw ProcedureError(name), commands, name);

        // The checks are done by now; refilling any earlier would leave a half-replaced model when
        // a later body proved faulty.
        Refill(sequence, steps);
        foreach (var (name, body) in bodies)
            Refill(procedures[name], body);
    }

    static List<Command> LoadExternalSequenceFromJsonSequence(string jsonSequence)
    {
        var file = Sequence.Parse(jsonSequence);
        var steps = CheckedSteps(file);
        var bodies = new OrderedDictionary<string, List<Command>>();
        foreach (var (name, commands) in StoredBodies(file))
        {
            // Entries without commands register too, so a repeated name throws even if one of the
            // two is empty.
            if (!bodies.TryAdd(name, []))
                throw ProcedureError(name);
            AppendChecked(bodies[name], commands, name);
        }
        return Expand(steps, bodies);
    }

    static List<Command> CheckedSteps(Sequence file) =>
        [.. (file.sequence ?? []).Select(step => IsWellFormedCommand(step) ? step : throw StepError(step))];

    static IEnumerable<(string Name, Command?[] Commands)> StoredBodies(Sequence file)
    {
        // An entry that is null, lacks a command array or has a name that IsProcedure refuses is
        // passed over without an error.
        foreach (var entry in file.procedures ?? [])
        {
            if (entry is { procedure: { } commands } && IsProcedure(entry.name))
                yield return (entry.name ?? "", commands);
        }
    }

    static void AppendChecked(List<Command> body, Command?[] commands, string name)
    {
        foreach (var command in commands)
        {
            // The count is tested before adding, so a body may reach PROCEDURE_SIZE_LIMIT but not
            // pass it.
            if (!IsWellFormedCommand(command) || IsProcedure(command) || body.Count == PROCEDURE_SIZE_LIMIT)
                throw ProcedureError(name);
            body.Add(command);
        }
    }

    static void Refill(List<Command> live, List<Command> loaded)
    {
        // Keeps the list object, so references to it go on showing the model. The loaded list must
        // be a different one, or this would empty it as well.
        live.Clear();
        live.AddRange(loaded);
    }

    static ArgumentException StepError(Command? step) => new($"Sequence command {step} syntax error in JSON");

    static ArgumentException ProcedureError(string name) => new($"Procedure {name} syntax error in JSON");
}

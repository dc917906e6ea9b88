namespace Vorn;

/// <summary>The app's one program: a main list of commands and the bodies of four procedures. It outlives every scene.</summary>
public static partial class SequenceManager
{
    static readonly PerRun<State> state = new(() => new State());

    static List<Command> sequence => state.Value.Sequence;

    static OrderedDictionary<string, List<Command>> procedures => state.Value.Procedures;

    /// <summary>The live main list, in which a call is one entry. Callers only read it.</summary>
    public static List<Command> GetCompactCommandList() => sequence;

    /// <summary>A new list of the model's own records, with every call replaced by the repetitions of its body.</summary>
    public static List<Command> GetExpandedCommandList() => Expand(sequence, procedures);

    /// <summary>The live body of a procedure, or null for any other name. Callers only read it.</summary>
    public static List<Command>? GetProcedure(string procedureName) => procedures.GetValueOrDefault(procedureName);

    /// <summary>The four live bodies, "P1" first.</summary>
    public static IReadOnlyDictionary<string, List<Command>> GetAllProcedures() => procedures;

    public static bool IsProcedureInSequence(string procedureName)
    {
        foreach (var step in sequence)
        {
            if (step.command == procedureName)
                return true;
        }
        return false;
    }

    /// <summary>Where the main list's command at <paramref name="index"/> begins in the expanded list.</summary>
    public static int GetIndexInExpandedCommandList(int index)
    {
        var expandedIndex = index;
        for (var i = 0; i < index; i++)
        {
            if (GetProcedure(sequence[i].command) is { } body)
                expandedIndex += body.Count * sequence[i].argument - 1;
        }
        return expandedIndex;
    }

    static List<Command> Expand(List<Command> steps, OrderedDictionary<string, List<Command>> bodies)
    {
        var expanded = new List<Command>(steps.Count);
        foreach (var step in steps)
        {
            if (!IsProcedure(step))
            {
                expanded.Add(step);
            }
            else if (bodies.TryGetValue(step.command, out var body))
            {
                for (var i = 0; i < step.argument; i++)
                    expanded.AddRange(body);
            }
        }
        return expanded;
    }

    static OrderedDictionary<string, List<Command>> EmptyProcedures() => new() { [P1] = [], [P2] = [], [P3] = [], [P4] = [] };

    /// <summary>The program, which outlives its scene.</summary>
    sealed class State
    {
        public List<Command> Sequence { get; } = [];

        public OrderedDictionary<string, List<Command>> Procedures { get; } = EmptyProcedures();
    }
}

/*
 * Edits the main list and the procedure bodies in place and tells listeners through static events.
 * An announced edit changes its list first and raises the event afterwards, so a handler already
 * sees the new state, and a bad index throws before anything is announced. The procedure edits
 * fetch their body through GetProcedure and return without a change or an event when it yields
 * null. AddElementAtEnd and RemoveProcedureFromMainSequence stay silent, so their callers have to
 * bring a view up to date themselves.
 */
namespace Vorn;

// The edits trust their callers with indices, argument bounds and the size of a body.
public static partial class SequenceManager
{
    public static event Action<int>? CommandAdded;
    /// <summary>
    /// Carries the index the command had before it went; by then that index belongs to its
    /// successor, if there is one.
    /// </summary>
    public static event Action<int>? CommandRemoved;
    public static event Action<int>? CommandModified;
    public static event Action<int, int>? CommandMoved;
    public static event Action? SequenceCleared;
    public static event Action<string, int>? ProcedureCommandAdded;
    public static event Action<string, int>? ProcedureCommandModified;
    public static event Action<string, int>? ProcedureCommandRemoved;
    public static event Action<string>? ProcedureCleared;

    public static void AddElement(int index, string command, bool isAdvancedMode) =>
        AddElement(index, command, GetDefaultArgument(command, isAdvancedMode));

    /// <summary>
    /// An index equal to the count appends; otherwise the commands from there on move up by one.
    /// </summary>
    public static void AddElement(int index, string command, int argument)
    {
        sequence.Insert(index, new Command(command, argument));
        CommandAdded?.Invoke(index);
    }

    /// <summary>Appends without an event, and returns the new command's index.</summary>
    public static int AddElementAtEnd(string command, int argument)
    {
        sequence.Add(new Command(command, argument));
        return sequence.Count - 1;
    }

    /// <summary>
    /// Changes the Command object itself, so whoever holds the same object sees the new argument
    /// too.
    /// </summary>
    public static void ModifyCommand(int index, int argument)
    {
        sequence[index].argument = argument;
        CommandModified?.Invoke(index);
    }

    /// <summary>Moves a command to the index it is to have afterwards.</summary>
    public static void MoveElement(int beforeMovingIndex, int afterMovingIndex)
    {
        // Checked first, or a bad target would lose the command that was taken out.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)afterMovingIndex, (uint)sequence.Count);
        // A bad source index throws here, while the list is still whole.
        var moved = sequence[beforeMovingIndex];
        sequence.RemoveAt(beforeMovingIndex);
        // The target needs no correction for the removal: moving 0 to 2 in A B C D leaves B C D,
        // and inserting at 2 gives B C A D.
        sequence.Insert(afterMovingIndex, moved);
        CommandMoved?.Invoke(beforeMovingIndex, afterMovingIndex);
    }

    public static void RemoveElement(int index)
    {
        sequence.RemoveAt(index);
        CommandRemoved?.Invoke(index);
    }

    /// <summary>Removes the last command and returns the index it had.</summary>
    public static int RemoveElementAtEnd()
    {
        // An empty list gives -1 here, which RemoveAt rejects, so there has to be at least one
        // command.
        var last = sequence.Count - 1;
        RemoveElement(last);
        return last;
    }

    public static void ClearSequence()
    {
        sequence.Clear();
        SequenceCleared?.Invoke();
    }

    /// <summary>Removes every call of a procedure, without an event, and tells whether there was one.</summary>
    public static bool RemoveProcedureFromMainSequence(string procedureName) =>
        sequence.RemoveAll(step => step.command == procedureName) > 0;

    public static void AddElementToProcedure(string procedureName, int index, string command, bool isAdvancedMode) =>
        AddElementToProcedure(procedureName, index, command, GetDefaultArgument(command, isAdvancedMode));

    public static void AddElementToProcedure(string procedureName, int index, string command, int argument)
    {
        if (GetProcedure(procedureName) is not { } body)
            return;
        body.Insert(index, new Command(command, argument));
        ProcedureCommandAdded?.Invoke(procedureName, index);
    }

    public static void RemoveElementFromProcedure(string procedureName, int index)
    {
        if (GetProcedure(procedureName) is not { } body)
            return;
        body.RemoveAt(index);
        ProcedureCommandRemoved?.Invoke(procedureName, index);
    }

    public static void ModifyCommandInProcedure(string procedureName, int index, int argument)
    {
        if (GetProcedure(procedureName) is not { } body)
            return;
        body[index].argument = argument;
        ProcedureCommandModified?.Invoke(procedureName, index);
    }

    public static void ClearProcedure(string procedureName)
    {
        if (GetProcedure(procedureName) is not { } body)
            return;
        body.Clear();
        ProcedureCleared?.Invoke(procedureName);
    }

    public static void ClearAllProcedures()
    {
        // ClearProcedure empties a body but keeps its key, so the keys hold still during the loop.
        foreach (var procedureName in procedures.Keys)
            ClearProcedure(procedureName);
    }
}

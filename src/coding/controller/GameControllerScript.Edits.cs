/*
 * Makes each edit in the model kept by SequenceManager and then announces it through a static
 * event, so a listener always hears of a change that has already happened. The events for added,
 * removed, moved and modified commands carry the list as it stands after the edit. Main-list edits
 * pass their index through Expanded before announcing it, while procedure edits hand on the index
 * they were given, because it counts within that procedure's own body. Whether the index is
 * translated before or after the model changes differs from edit to edit and matters to listeners.
 */
namespace Vorn.Coding;

// The edits take indices of the main list, where a call is one entry. Their events carry indices of the expanded list.
public sealed partial class GameControllerScript
{
    /// <summary>In the order of <see cref="CodingBlockSprite"/>.</summary>
    static readonly string[] CommandStrings =
    [
        SequenceManager.FORWARD, SequenceManager.BACKWARD, SequenceManager.LEFT, SequenceManager.RIGHT,
        SequenceManager.P1, SequenceManager.P2, SequenceManager.P3, SequenceManager.P4,
    ];

    /// <summary>The last argument tells whether the new command is a call.</summary>
    public static event Action<int, List<Command>, bool>? CommandAdded;

    /// <summary>
    /// Raised once for a whole run of removed commands. The index is where the run began before the
    /// removal, but the list is the one left after it.
    /// </summary>
    public static event Action<int, List<Command>>? CommandRemoved;

    /// <summary>Both indices, from and to, are those of the program as it was before the move.</summary>
    public static event Action<int, int, List<Command>>? CommandMoved;

    public static event Action<int, List<Command>, ICodingBlock>? CommandModified;
    public static event Action? SequenceRemoved;
    public static event Action<string, int, List<Command>>? ProcedureCommandAdded;
    public static event Action<string, int, List<Command>>? ProcedureCommandRemoved;
    public static event Action<string, int, List<Command>>? ProcedureCommandModified;
    public static event Action<string>? ProcedureRemovedFromSequence;

    /// <summary>
    /// Uses the enum's number as an array index, so the enum and CommandStrings must keep the same
    /// order and length. A value past the end throws.
    /// </summary>
    public static string GetSequenceCommandString(CodingBlockSprite spriteName) => CommandStrings[(int)spriteName];

    /// <summary>
    /// IndexOf gives -1 for null or an unlisted string, such as the name of a procedure. Max turns
    /// that into 0, so the caller gets the first sprite instead of an invalid one.
    /// </summary>
    public static CodingBlockSprite GetSpriteName(string? command) =>
        (CodingBlockSprite)Math.Max(Array.IndexOf(CommandStrings, command), 0);

    public void AddCommand(int index, string command)
    {
        SequenceManager.AddElement(index, command, IsAdvanced);
        // The index is expanded after the insertion, so it is looked up in a list that already
        // holds the new entry.
        CommandAdded?.Invoke(Expanded(index), SequenceManager.GetExpandedCommandList(), SequenceManager.IsProcedure(command));
    }

    public void RemoveCommand(int index, int count)
    {
        // Must be read before the loop, since afterwards another entry, or none, stands at this
        // index.
        var expandedIndex = Expanded(index);
        // The index stays put because later entries slide down into the gap: index 3 with count 2
        // takes out the old entries 3 and 4.
        for (var i = 0; i < count; i++)
            SequenceManager.RemoveElement(index);
        CommandRemoved?.Invoke(expandedIndex, SequenceManager.GetExpandedCommandList());
    }

    /// <summary>Moves a run of commands so that it begins at <paramref name="newIndex"/> afterwards.</summary>
    public void CommandMove(int oldIndex, int newIndex, int count)
    {
        // Both are expanded before anything moves, as the event promises. Later the expanded
        // positions could differ.
        var (from, to) = (Expanded(oldIndex), Expanded(newIndex));
        for (var i = 0; i < count; i++)
        {
            // Moving towards the end, each step takes the entry at oldIndex and puts it behind the
            // run's last place. In A B C D E, moving 2 entries from 1 to 3 gives A C D E B, then A
            // D E B C. Towards the start, source and target both advance with i, because each
            // entry moved ahead leaves the next one where it was.
            if (oldIndex < newIndex)
                SequenceManager.MoveElement(oldIndex, newIndex + count - 1);
            else if (newIndex < oldIndex)
                SequenceManager.MoveElement(oldIndex + i, newIndex + i);
        }
        // Raised even when both indices are equal and nothing has moved.
        CommandMoved?.Invoke(from, to, SequenceManager.GetExpandedCommandList());
    }

    public static void RemoveSequence()
    {
        SequenceManager.ClearSequence();
        SequenceRemoved?.Invoke();
    }

    public void AddCommandToProcedure(string name, int index, string command)
    {
        SequenceManager.AddElementToProcedure(name, index, command, IsAdvanced);
        ProcedureCommandAdded?.Invoke(name, index, BodyOf(name));
    }

    public static void RemoveCommandFromProcedure(string name, int index)
    {
        SequenceManager.RemoveElementFromProcedure(name, index);
        ProcedureCommandRemoved?.Invoke(name, index, BodyOf(name));
    }

    /// <summary>
    /// Raises no event of this class, unlike the other edits of a procedure.
    /// </summary>
    public static void ClearProcedure(string name) => SequenceManager.ClearProcedure(name);

    /// <summary>Removes the calls of a procedure that has nothing left to do.</summary>
    public static void RemoveProcedureFromSequence(string name)
    {
        // An unknown procedure counts as empty, because BodyOf turns null into an empty list. The
        // calls are touched only when the body is empty, and the event follows only if the model
        // reports a removal.
        if (BodyOf(name).Count == 0 && SequenceManager.RemoveProcedureFromMainSequence(name))
            ProcedureRemovedFromSequence?.Invoke(name);
    }

    /// <summary>
    /// The block must already carry its new argument, since that is the value written to the model.
    /// </summary>
    void ModifyCommand(ICodingBlock block)
    {
        SequenceManager.ModifyCommand(block.Index, block.Argument);
        CommandModified?.Invoke(Expanded(block.Index), SequenceManager.GetExpandedCommandList(), block);
    }

    static void ModifyCommandInProcedure(string name, int index, int argument)
    {
        SequenceManager.ModifyCommandInProcedure(name, index, argument);
        ProcedureCommandModified?.Invoke(name, index, BodyOf(name));
    }

    /// <summary>
    /// Builds a new list, so a listener that adds or removes entries does not alter the procedure
    /// itself.
    /// </summary>
    static List<Command> BodyOf(string name) => [.. SequenceManager.GetProcedure(name) ?? []];

    int Expanded(int index) => IsAdvanced ? SequenceManager.GetIndexInExpandedCommandList(index) : index;
}

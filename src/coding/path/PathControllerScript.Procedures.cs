/*
 * Completes the drawing when the procedure editor opens, notes what happens while it is open, and
 * redraws the program on closing if the path may have changed. The notes are flags without places,
 * so that redraw starts at command 0.
 */
namespace Vorn.Coding;

// Nothing is drawn while the procedure editor is open: its edits show when it closes.
public sealed partial class PathControllerScript
{
    string procedureName = "";
    bool procedureModified;
    bool procedureRemovedFromSequence;

    public void OnStartDestroyingProcedure(string name)
    {
        if (isInvisibleModeOn)
            return;

        RemoveAllAtOnce();
        PanThenAllowTouch(Vector2.Zero);
    }

    public void OnProcedureCommmandSelected(int index, List<Command> procedure) => OnCommandSelected(index, procedure);

    void OnProcedureOpen(string name)
    {
        if (isInvisibleModeOn)
            return;

        procedureName = name;
        // Repeats the last finished command and draws the rest at once; -1 becomes 0 when nothing
        // is finished yet.
        RedrawFrom(Math.Max(lastDrawedIndex, 0), SequenceManager.GetExpandedCommandList(), moveToEnd: true);
    }

    void OnProcedureCommandAdded(string name, int index, List<Command> procedure) => procedureModified = true;

    void OnProcedureCommandRemoved(string name, int index, List<Command> procedure) => procedureModified = true;

    void OnProcedureCommandModified(string name, int index, List<Command> procedure) => procedureModified = true;

    void OnProcedureRemovedFromSequence(string name) => procedureModified = procedureRemovedFromSequence = true;

    void OnProcedureClose()
    {
        if (isInvisibleModeOn)
            return;

        // A procedure taken out of the program calls for a redraw even if it is no longer found
        // there, while a mere edit counts only if the procedure is in use.
        if (procedureRemovedFromSequence || (procedureModified && SequenceManager.IsProcedureInSequence(procedureName)))
            RedrawFrom(0, SequenceManager.GetExpandedCommandList(), moveToEnd: true);

        procedureName = "";
        procedureModified = procedureRemovedFromSequence = false;
    }
}

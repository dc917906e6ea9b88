/*
 * Re-reads the compact command list at the start and after each of four events that change the
 * program, and makes the save button usable only if that list has entries.
 */
namespace Vorn.Coding;

/// <summary>Keeps the save button usable only while the program holds a command.</summary>
public sealed class SaveAndLoadPanelScript(Button saveButton) : AbstractSingletonScript<SaveAndLoadPanelScript>
{
    /// <summary>
    /// Takes the first reading here, since the button must be right before an event has been
    /// raised.
    /// </summary>
    protected override void OnStart() => FollowProgram();

    protected override void OnEnable()
    {
        GameControllerScript.CommandAdded += OnCommandAdded;
        GameControllerScript.CommandRemoved += OnCommandRemoved;
        GameControllerScript.SequenceRemoved += FollowProgram;
        GameControllerScript.ProcedureRemovedFromSequence += OnProcedureRemoved;
    }

    /// <summary>
    /// Detaches what OnEnable attached; a handler left on these static events would go on being
    /// called for a disabled panel.
    /// </summary>
    protected override void OnDisable()
    {
        GameControllerScript.CommandAdded -= OnCommandAdded;
        GameControllerScript.CommandRemoved -= OnCommandRemoved;
        GameControllerScript.SequenceRemoved -= FollowProgram;
        GameControllerScript.ProcedureRemovedFromSequence -= OnProcedureRemoved;
    }

    void OnCommandAdded(int index, List<Command> commands, bool isProcedure) => FollowProgram();

    void OnCommandRemoved(int index, List<Command> commands) => FollowProgram();

    void OnProcedureRemoved(string procedureName) => FollowProgram();

    void FollowProgram() => saveButton.Interactable = SequenceManager.GetCompactCommandList().Count > 0;
}

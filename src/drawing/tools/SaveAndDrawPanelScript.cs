/*
 * Recomputes the save button from two facts, the tutorial's lock and the length of the program,
 * whenever one of the handlers below reports a change. The load button depends on the tutorial
 * alone and is switched directly.
 */
namespace Vorn.FreeDrawing;

/// <summary>Offers saving while there is a program. The tutorial locks saving until its turn, and loading throughout.</summary>
public sealed class SaveAndDrawPanelScript(Button saveButton, Button loadButton) : AbstractSingletonScript<SaveAndDrawPanelScript>
{
    /// <summary>
    /// Kept apart from the button's own state, so that commands added while the lock holds cannot
    /// switch saving on.
    /// </summary>
    bool isSaveLocked;

    protected override void OnStart() => RefreshSave();

    protected override void OnEnable()
    {
        GameControllerScript.CommandAdded += OnProgramChanged;
        GameControllerScript.CommandRemoved += OnProgramChanged;
        GameControllerScript.SequenceCleared += RefreshSave;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
    }

    protected override void OnDisable()
    {
        GameControllerScript.CommandAdded -= OnProgramChanged;
        GameControllerScript.CommandRemoved -= OnProgramChanged;
        GameControllerScript.SequenceCleared -= RefreshSave;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
    }

    void OnProgramChanged(int index, List<Command> program) => RefreshSave();

    void OnTutorialStart()
    {
        isSaveLocked = true;
        loadButton.Interactable = false;
        RefreshSave();
    }

    void OnTutorialStepStart(int step)
    {
        if (step != TutorialStep.OpenSave)
            return;
        // Lifting the lock does not by itself enable the button: with an empty program RefreshSave
        // still leaves it off.
        isSaveLocked = false;
        RefreshSave();
    }

    void OnTutorialEnd() => loadButton.Interactable = true;

    /// <summary>
    /// Asks SequenceManager for the present program instead of using the list that the events
    /// carry, so it also serves callers that have none.
    /// </summary>
    void RefreshSave() => saveButton.Interactable = !isSaveLocked && SequenceManager.GetCompactCommandList().Count > 0;
}

namespace Vorn.FreeDrawing;

/// <summary>Wakes the bin while there is a drawing to throw away, and has it act out the question about that.</summary>
public sealed class BinButtonScript : Component
{
    bool IsDoingTutorial;

    Button myButton => Get<Button>();

    BinLook Look => Get<BinLook>();

    protected override void OnStart() => Refresh();

    protected override void OnEnable()
    {
        GameControllerScript.CommandAdded += OnProgramChanged;
        GameControllerScript.CommandRemoved += OnProgramChanged;
        PencilScript.ClearAll += Refresh;
        PencilScript.ConfirmDeleteOpen += Look.AwaitDecision;
        PencilScript.ConfirmDeleteConfirmed += OnConfirmed;
        PencilScript.ConfirmDeleteClosed += Look.GoWithout;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
    }

    protected override void OnDisable()
    {
        GameControllerScript.CommandAdded -= OnProgramChanged;
        GameControllerScript.CommandRemoved -= OnProgramChanged;
        PencilScript.ClearAll -= Refresh;
        PencilScript.ConfirmDeleteOpen -= Look.AwaitDecision;
        PencilScript.ConfirmDeleteConfirmed -= OnConfirmed;
        PencilScript.ConfirmDeleteClosed -= Look.GoWithout;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
    }

    void OnProgramChanged(int index, List<Command> program) => Refresh();

    // The drawing is gone by now, but the bin should not turn grey with its mouth full.
    void OnConfirmed()
    {
        Look.IsAwake = true;
        After(Look.Swallow(), Refresh);
    }

    void OnTutorialStart() => Lock(true);

    void OnTutorialEnd() => Lock(false);

    void Lock(bool isLocked)
    {
        IsDoingTutorial = isLocked;
        Refresh();
    }

    void Refresh() =>
        Look.IsAwake = myButton.Interactable = !IsDoingTutorial && SequenceManager.GetCompactCommandList().Count > 0;
}

/*
 * Shows the start button until a drawing begins and the stop button while it runs. The Bluetooth
 * handlers only raise flags; OnUpdate then acts on them and clears them, so all changes they cause
 * to the buttons happen there. IsExecutingSequence mirrors which button is showing.
 */
using Bluetooth;

namespace Vorn.Tangram;

/// <summary>Tells the child where to put the robot, and starts and stops its drawing.</summary>
public sealed class ShapeInstructionPopupScript(
    Label positionText, Label startingPointText, VornButtonScript startButton, VornButtonScript stopButton) : AbstractPopupScript
{
    /// <summary>How long the robot takes to ask for its pen. Starting sooner would cut it short.</summary>
    const float PhraseTime = 4;

    Routine? phraseRoutine;
    bool IsExecutingSequence;
    bool sequenceStart;
    bool sequenceEnd;
    bool subsequenceSend;

    string positionTextString => field ??= Texts.Get(TextKeys.ASK_POSITION);
    string drawingTextString => field ??= Texts.Get(TextKeys.VORN_DRAWING);

    public void OpenPopup()
    {
        startingPointText.Text = Texts.Get(TextKeys.STARTING_POINT);
        // Signals left from before the opening must not swap the buttons now, and an older phrase
        // wait must not switch the start button on early.
        sequenceStart = sequenceEnd = false;
        phraseRoutine?.Stop();
        // Also resets IsExecutingSequence, which can still be true after a drawing that ran to its
        // end, as this class does not listen for that event. Without a Bluetooth controller the
        // button stays off.
        ShowStart(interactable: false);

        if (BluetoothControllerScript.Optional is { } btCtrl)
        {
            btCtrl.SendRealTimeSay(BluetoothControllerScript.SAY_DRAWING_WITH_PEN);
            if (AudioManager.IsMusicMute)
                startButton.SetInteractable(true);
            else
                phraseRoutine = After(PhraseTime, () => startButton.SetInteractable(true));
        }
        FadeIn();
    }

    public override void ClosePopup() => FadeOutAndClose();

    protected override void OnEnable()
    {
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.Stop += OnSequenceBrokenOff;
        BluetoothControllerScript.Disconnected += OnSequenceBrokenOff;
        BluetoothCommandScript.EndSubsequence += OnSubsequenceSent;
    }

    protected override void OnUpdate()
    {
        // Start is handled before end, so if both arrive between two updates the stop button
        // appears and the start button replaces it at once. An end with no drawing showing is
        // dropped.
        if (sequenceStart && !IsExecutingSequence)
            ShowStop();
        if (sequenceEnd && IsExecutingSequence)
            ShowStart(interactable: true);
        // The stop button comes up switched off and is enabled only once a subsequence has been
        // sent. Checking this after ShowStop lets both signals count in the same update.
        if (subsequenceSend && stopButton.GameObject.IsActive)
            stopButton.Interactable = true;
        sequenceStart = sequenceEnd = subsequenceSend = false;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.Stop -= OnSequenceBrokenOff;
        BluetoothControllerScript.Disconnected -= OnSequenceBrokenOff;
        BluetoothCommandScript.EndSubsequence -= OnSubsequenceSent;
    }

    void OnSequenceStart() => sequenceStart = true;

    void OnSequenceBrokenOff() => sequenceEnd = true;

    void OnSubsequenceSent() => subsequenceSend = true;

    void ShowStart(bool interactable)
    {
        Show(startButton, stopButton, positionTextString);
        startButton.SetInteractable(interactable);
    }

    void ShowStop()
    {
        Show(stopButton, startButton, drawingTextString);
        stopButton.Interactable = false;
    }

    void Show(VornButtonScript shown, VornButtonScript hidden, string text)
    {
        IsExecutingSequence = shown == stopButton;
        positionText.Text = text;
        hidden.GameObject.SetActive(false);
        shown.GameObject.SetActive(true);
        // Enable gives the caption its resting colour, so callers must set interactability after
        // Show; the other way round, a disabled button would keep the letters of an enabled one.
        shown.Enable();
    }
}

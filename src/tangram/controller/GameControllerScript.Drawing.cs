/*
 * Leads from a won level to a drawing or back to the map. OnWinningEnd asks through AskDrawing,
 * and a yes opens the instructions at once or asks for a connection first. The handlers of
 * Connected and ConnectionFailed only set flags, which the next OnUpdate acts on and clears.
 * StartDrawing is called later, from the start button in OnButton.
 */
namespace Vorn.Tangram;

// After the win: the offer to have the robot draw the animal, and the connection that may have to be made first.
public sealed partial class GameControllerScript
{
    /// <summary>How long the message of a failed connection is left to be read.</summary>
    const float FailurePause = 1;

    bool PreventDrawingAtEndInTutorial;
    bool wasDisconnected;
    bool showTangramDrawPanel;
    bool isConnectionFailed;

    bool IsSendingSequence => btCtrl is { IsSendingSequence: true };

    /// <summary>The number of the robot's built-in drawing of an animal, or 0 if it has none.</summary>
    public static int GetCommandArgumentOnAnimalCode(string? code) => code switch
    {
        TextKeys.FOX => 14,
        TextKeys.OWL => 15,
        TextKeys.LION => 16,
        TextKeys.DOG => 17,
        TextKeys.MOUSE => 18,
        TextKeys.ELEPHANT => 19,
        TextKeys.BAT => 20,
        TextKeys.TURTLE => 21,
        TextKeys.SWAN => 22,
        TextKeys.SNAKE => 23,
        TextKeys.CAT => 24,
        TextKeys.SPIDER => 25,
        _ => 0,
    };

    public void AskDrawing(bool darkenBackground)
    {
        if (TangramPanelScript.Optional is not { } panel)
            return;

        panel.ShowConfirmationPopup(Texts.Get(TextKeys.ASK_DRAW), darkenBackground, Yes, No);

        void Yes()
        {
            wasDisconnected = btCtrl is not { IsDeviceConnected: true };
            // The background is lit again only if a connection must be asked for. With a link it
            // stays dark for the instructions, which therefore open with darkenBackground false;
            // after a new connection OnUpdate has to darken it again.
            panel.CloseConfirmationPopup(enlightBackground: wasDisconnected);
            if (wasDisconnected)
                btCtrl?.AskConnection(isSuddenDisconnect: false);
            else
                panel.OpenShapeInstructionPopup(darkenBackground: false);
        }

        void No()
        {
            panel.CloseConfirmationPopup(enlightBackground: true);
            LeaveForMap();
        }
    }

    protected override void OnUpdate()
    {
        if (showTangramDrawPanel)
            TangramPanelScript.Optional?.OpenShapeInstructionPopup(darkenBackground: true);
        if (isConnectionFailed)
            LeaveForMap(FailurePause);
        showTangramDrawPanel = isConnectionFailed = false;
    }

    void ListenToRobot()
    {
        TargetAnimalScript.WinningEnd += OnWinningEnd;
        TangramPanelScript.DrawEnd += LeaveIfWon;
        TangramPanelScript.InstructionClosedByUser += LeaveIfWon;
        BluetoothPanelScript.ScanPanelClosedByUser += LeaveIfWon;
        BluetoothControllerScript.ConnectionRefusedByUser += LeaveIfWon;
        BluetoothControllerScript.Connected += OnConnected;
        BluetoothControllerScript.ConnectionFailed += OnConnectionFailed;
    }

    void StopListeningToRobot()
    {
        TargetAnimalScript.WinningEnd -= OnWinningEnd;
        TangramPanelScript.DrawEnd -= LeaveIfWon;
        TangramPanelScript.InstructionClosedByUser -= LeaveIfWon;
        BluetoothPanelScript.ScanPanelClosedByUser -= LeaveIfWon;
        BluetoothControllerScript.ConnectionRefusedByUser -= LeaveIfWon;
        BluetoothControllerScript.Connected -= OnConnected;
        BluetoothControllerScript.ConnectionFailed -= OnConnectionFailed;
    }

    void OnWinningEnd()
    {
        if (!PreventDrawingAtEndInTutorial)
            AskDrawing(darkenBackground: true);
    }

    void StartDrawing()
    {
        // Nothing is sent without a link or for a code that maps to 0. TextKeys.FOX, for example,
        // gives 14, which passes the test and becomes the argument.
        if (btCtrl is { IsDeviceConnected: true } && GetCommandArgumentOnAnimalCode(animalCode) is > 0 and var drawing)
            btCtrl.OnStarVornClick(drawing);
    }

    void OnConnected()
    {
        // A connection made during play must not open the panel, nor one that no yes was waiting
        // for. Clearing wasDisconnected keeps a later reconnection from opening it again.
        if (isGameEnded && wasDisconnected)
            (wasDisconnected, showTangramDrawPanel) = (false, true);
    }

    /// <summary>
    /// A failure before the win stores false, so the player stays in the level.
    /// </summary>
    void OnConnectionFailed() => isConnectionFailed = isGameEnded;

    /// <summary>
    /// The connection can also be asked for during play, with the LED button, and refusing it then
    /// must not end the level.
    /// </summary>
    void LeaveIfWon()
    {
        if (isGameEnded)
            LeaveForMap();
    }
}

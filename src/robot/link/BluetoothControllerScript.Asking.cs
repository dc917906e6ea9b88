/*
 * Puts the question that suits the link's state to the scene's panel, along with what each answer
 * does. Yes leads on to the device list and a scan, or to a disconnection and its notice, while no
 * lights the background again.
 */
namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    /// <summary>Asks whether to connect a robot, or to disconnect the one there is. It takes a scene with a panel.</summary>
    public void AskConnection(bool isSuddenDisconnect)
    {
        if (BluetoothPanelScript.Optional is not { } panel)
            return;
        if (IsDeviceConnected)
            AskToDisconnect(panel);
        else
            AskToConnect(panel, isSuddenDisconnect ? TextKeys.DISCONNECTION : TextKeys.ASK_CONNECTION);
    }

    void AskToConnect(BluetoothPanelScript panel, string questionKey)
    {
        panel.ShowConfirmationPopup(Texts.Get(questionKey), Texts.Get(TextKeys.ASK_APP_MODE), Yes, No, isAskForConnection: true);
        // Set as soon as the question is shown, whatever the answer.
        HasBluetoothBeenAsked = true;

        void Yes()
        {
            panel.CloseConfirmationPopup(enlightBackground: false);
            // The list has to be open before the scan begins, because the panel ignores a scan's
            // beginning while no list is open.
            panel.OpenDevicePopup(null);
            Scan();
        }

        void No()
        {
            panel.CloseConfirmationPopup(enlightBackground: true);
            ConnectionRefusedByUser?.Invoke();
        }
    }

    void AskToDisconnect(BluetoothPanelScript panel)
    {
        panel.ShowConfirmationPopup(Texts.Get(TextKeys.ASK_DISCONNECTION), Yes, No, isAskForConnection: false);

        void Yes()
        {
            Disconnect();
            panel.CloseConfirmationPopup(enlightBackground: false);
            panel.ShowDisconnectedPanel();
        }

        void No() => panel.CloseConfirmationPopup(enlightBackground: true);
    }
}

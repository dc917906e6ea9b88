/*
 * Shows how a connection goes, or that it was cut, in the result popup, and takes the popup away
 * by a timer. A connecting event opens it, and success or failure then changes its look in place
 * and starts the timer.
 */
namespace Vorn;

public sealed partial class BluetoothPanelScript
{
    const float ResultTime = 1;

    Routine? resultPopupRoutine;

    public void OpenResultPopup(string message, bool isConnecting, bool darkenBackground)
    {
        Open(resultPopup, darkenBackground);
        resultPopup.OpenPopup(message, isConnecting);
    }

    public void CloseResultPopup() => Close(resultPopup.ClosePopup, enlightBackground: true);

    /// <summary>Lets a tap on the dim layer close the notice.</summary>
    public void AddResultPopupFaderTrigger() => dimLayerTap = CloseResultPopup;

    public void ShowDisconnectedPanel()
    {
        // The disconnect question closes without lighting the background, so the layer is dark
        // already.
        OpenResultPopup(Texts.Get(TextKeys.DISCONNECTED), isConnecting: false, darkenBackground: false);
        StartResultTimer();
    }

    void OnConnecting() => OpenResultPopup(Texts.Get(TextKeys.CONNECTING), isConnecting: true, darkenBackground: true);

    void OnConnectionSuccess()
    {
        resultPopup.Connected(Texts.Get(TextKeys.CONNECTION_SUCCESS));
        StartResultTimer();
    }

    void OnConnectionFail()
    {
        resultPopup.Disconnected(Texts.Get(TextKeys.CONNECTION_FAIL));
        StartResultTimer();
    }

    void StartResultTimer() => Restart(ref resultPopupRoutine, ConnectionResulRoutine(ResultTime));

    IEnumerator<Wait> ConnectionResulRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        // A tap may have closed the notice during the wait. The timer runs on regardless, so End
        // is still reached.
        if (resultPopup.IsOpen)
            CloseResultPopup();
        End();
    }
}

/*
 * Gives the notice its looks, each made of a message, a face, a looping status clip and a light
 * that matches. OpenPopup sets a look and fades the notice in; Connected and Disconnected can then
 * change it in place, and ClosePopup fades it out.
 */
namespace Vorn;

/// <summary>The notice that shows the robot connecting, connected or not connected.</summary>
public sealed class ConnectionResultScript(Label connectionText, LedAnimScript ledAnim, Figure statusAnim, Sprite vornImage)
    : StatusNoticeScript(connectionText, ledAnim, statusAnim)
{
    const string connectingAnimName = "in_corso";
    const string connectionSuccessAnimName = "riuscita";
    const string connectionFailAnimName = "fallita";
    const string vornConnecting = "robot/face-think";
    const string vornConnected = "robot/face-laugh";
    const string vornDisconnected = "robot/face-sad";

    /// <summary>True from the opening until a close begins.</summary>
    public bool IsOpen { get; private set; }

    public void OpenPopup(string message, bool isConnecting)
    {
        if (isConnecting)
        {
            SetLook(message, vornConnecting, connectingAnimName);
            Led.SetBlinking();
        }
        else
        {
            // A notice opened with no attempt running tells of a lost link, so it shares the look
            // of a failure.
            Disconnected(message);
        }
        Open();
    }

    public void OpenSendingDataPopup(string message)
    {
        Connected(message);
        Open();
    }

    /// <summary>
    /// Changes the look alone and leaves IsOpen and the fade as they are.
    /// </summary>
    public void Connected(string message)
    {
        SetLook(message, vornConnected, connectionSuccessAnimName);
        Led.SetBlue();
    }

    public void Disconnected(string message)
    {
        SetLook(message, vornDisconnected, connectionFailAnimName);
        Led.SetRed();
    }

    public void ClosePopup()
    {
        // Cleared before the fade has run, so the panel already counts a fading notice as closed.
        IsOpen = false;
        Hide();
    }

    void Open()
    {
        IsOpen = true;
        Show();
    }

    void SetLook(string message, string face, string statusClip)
    {
        ConnectionText.Text = message;
        vornImage.Art = Art.Load(face);
        Status.Play(statusClip, loop: true);
    }
}

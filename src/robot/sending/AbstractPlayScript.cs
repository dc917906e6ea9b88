/*
 * Turns the controller's events into changes of the button and the blocking panel. The handlers
 * only set flags, which the next OnUpdate applies in a fixed order and then clears.
 * IsExecutingSequence outlasts the update and pairs each BeginRun with one EndRun.
 */
namespace Vorn;

/// <summary>Shows the link and the run on a play button, and shields the scene from touch while the robot drives.</summary>
public abstract class AbstractPlayScript(PlayLook look, Image playBlockingPanel) : Component
{
    bool ISConnected;
    bool ISDisconnected;
    bool IsSequenceStart;
    bool IsSequenceEnd;
    bool IsExecutingSequence;

    /// <summary>A locked button stays dim even with a robot.</summary>
    protected virtual bool IsLocked => false;

    protected GameObject BlockingPanel => playBlockingPanel.GameObject;

    /// <summary>
    /// Created on first use, so the clickable object is not looked up before then.
    /// </summary>
    protected Spotlight Spotlight => field ??= new Spotlight(Get<ClickableObjectScript>());

    protected override void OnEnable()
    {
        BluetoothControllerScript.Connected += OnConnected;
        BluetoothControllerScript.Disconnected += OnDisconnected;
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.RunOver += OnSequenceEnd;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.Connected -= OnConnected;
        BluetoothControllerScript.Disconnected -= OnDisconnected;
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.RunOver -= OnSequenceEnd;
    }

    /// <summary>
    /// A robot connected before this component listened raises no new event, so the current link is
    /// read once.
    /// </summary>
    protected override void OnStart() => ShowLink();

    protected override void OnUpdate()
    {
        if (ISConnected)
            look.SetLit(!IsLocked);
        // Starts are handled before ends, so a run that does both between two updates is still
        // begun and ended.
        if (IsSequenceStart && !IsExecutingSequence)
            BeginRun();
        // Comes after the connected case, so the button ends dim if both flags are set.
        if (ISDisconnected)
            look.SetLit(false);
        if (IsSequenceEnd && IsExecutingSequence)
            EndRun();
        ISConnected = IsSequenceStart = ISDisconnected = IsSequenceEnd = false;
    }

    protected void ShowLink() => look.SetLit(!IsLocked && BluetoothControllerScript.Optional is { IsDeviceConnected: true });

    /// <summary>
    /// An override must call this base method, or IsExecutingSequence stays false and EndRun is
    /// never reached.
    /// </summary>
    protected virtual void BeginRun()
    {
        playBlockingPanel.RaycastTarget = IsExecutingSequence = true;
        look.ShowStop();
    }

    protected virtual void EndRun()
    {
        playBlockingPanel.RaycastTarget = IsExecutingSequence = false;
        look.ShowPlay();
    }

    void OnConnected() => ISConnected = true;

    /// <summary>
    /// Only dims the button; the panel is released by RunOver.
    /// </summary>
    void OnDisconnected() => ISDisconnected = true;

    void OnSequenceStart() => IsSequenceStart = true;

    void OnSequenceEnd() => IsSequenceEnd = true;
}

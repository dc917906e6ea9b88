namespace Vorn;

/// <summary>Tells a long press on a clickable object from a tap. The click that follows a hold is not suppressed.</summary>
public sealed class HoldableObjectScript(float holdSecondsThreshold) : Component, IHoverHandler
{
    Routine? vibrationTimer;

    public event Action? ObjectHeld;
    public event Action? PointerDown;
    public event Action? PointerUp;

    public float HoldSecondsThreshold => holdSecondsThreshold;

    /// <summary>Keeps the present press from becoming a hold, as when it has turned into a scroll.</summary>
    public void StopTimer() => vibrationTimer?.Stop();

    public void OnPointerExit(PointerEvent e) => StopTimer();

    protected override void OnStart()
    {
        var myClickableScript = Get<ClickableObjectScript>();
        myClickableScript.PointerDown += OnDown;
        myClickableScript.PointerUp += OnUp;
    }

    void OnDown()
    {
        vibrationTimer = After(holdSecondsThreshold, OnHeld);
        PointerDown?.Invoke();
        HoldManager.HoldDown(GameObject);
    }

    void OnHeld()
    {
        ObjectHeld?.Invoke();
        HoldManager.Hold(GameObject);
    }

    void OnUp()
    {
        StopTimer();
        PointerUp?.Invoke();
        HoldManager.HoldUp(GameObject);
    }
}

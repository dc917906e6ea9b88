namespace Vorn.Coding;

/// <summary>The ship that flies the path. Its own object turns, and its parent, the carrier, moves.</summary>
public sealed partial class ShipScript(Figure mySkel, Collider myCollider) : Component
{
    const string baseWaitingAnim = "waiting_base";
    const string advancedWaitingAnim = "waiting_avanzato";
    const string baseAppearAnim = "appearance_base";
    const string advancedAppearAnim = "appearance_avanzato";
    const string baseDisppearAnim = "disappearance_base";
    const string advancedDisappearAnim = "disappearance_avanzato";
    const string baseRunLoopAnim = "run_loop_base";
    const string advancedRunLoopAnim = "run_loop_avanzato";
    const string transformationToAdvancedAnim = "trasformation_b>a";
    const string transformationToBaseAnim = "trasformation_a>b";

    /// <summary>Carries the seconds that the ship takes to appear.</summary>
    public static event Action<float>? ShipAppear;

    /// <summary>Carries the seconds that the ship takes to disappear.</summary>
    public static event Action<float>? ShipDisappear;

    /// <summary>Whether the waiting loop plays. Only then can the ship be tapped.</summary>
    public bool IsWaiting { get; private set; }

    bool IsAdvancedMode { get; set; }

    public float Show()
    {
        BecomeOpaque(seconds: 0);
        var duration = PlayThenWait(IsAdvancedMode ? advancedAppearAnim : baseAppearAnim);
        ShipAppear?.Invoke(duration);
        return duration;
    }

    public float Hide()
    {
        var duration = PlayOnce(IsAdvancedMode ? advancedDisappearAnim : baseDisppearAnim);
        ShipDisappear?.Invoke(duration);
        return duration;
    }

    /// <summary>Like <see cref="StopShip"/>, but a waiting loop that already plays is left to run.</summary>
    public void WaitShip(bool isAdvanced)
    {
        if (mySkel.Current?.Name != WaitingAnim(isAdvanced))
            StopShip(isAdvanced);
    }

    public void StartShip(bool isAdvanced)
    {
        IsWaiting = false;
        mySkel.Play(isAdvanced ? advancedRunLoopAnim : baseRunLoopAnim, loop: true);
    }

    public void StopShip(bool isAdvanced)
    {
        mySkel.Play(WaitingAnim(isAdvanced), loop: true);
        IsWaiting = true;
    }

    protected override void OnStart()
    {
        IsAdvancedMode = GameControllerScript.Instance.IsAdvanced;
        if (GameControllerScript.HasCodingModeSwitched())
            PlayThenWait(IsAdvancedMode ? transformationToAdvancedAnim : transformationToBaseAnim);
        else
            StopShip(IsAdvancedMode);

        if (IsAdvancedMode)
            ListenToTaps();
    }

    static string WaitingAnim(bool isAdvanced) => isAdvanced ? advancedWaitingAnim : baseWaitingAnim;

    float PlayOnce(string animation)
    {
        IsWaiting = false;
        return mySkel.Play(animation).Duration / mySkel.TimeScale;
    }

    float PlayThenWait(string animation)
    {
        var duration = PlayOnce(animation);
        mySkel.Queue(WaitingAnim(IsAdvancedMode), loop: true).Began += () => IsWaiting = true;
        return duration;
    }
}

using static Vorn.BluetoothControllerScript;

namespace Vorn.Splash;

/// <summary>The main menu's robot. It drives in, humming, while the real robot greets the child, and then waits.</summary>
public sealed class VornScript(
    string entryAnimationName = "entry", string waitingAnimationName = "waiting", string hideSeekAnimationName = "hide_seek")
    : AbstractSingletonScript<VornScript>
{
    const float GreetingDelay = 1;

    /// <summary>The seconds before the end of the entrance at which the second phrase begins.</summary>
    const float PhraseLead = 1;

    const int EngineSteps = 9;
    const float EngineStep = 0.1f;
    const float EngineStepTime = 0.05f;

    Figure mySkel = null!;
    Visual myRenderer = null!;

    public bool IsEntered { get; private set; }

    /// <summary>In seconds; 0 until the figure has entered.</summary>
    public float HideSeekAnimationDuration { get; private set; }

    /// <summary>Makes the entrance, unless it has been made.</summary>
    /// <param name="firstEntrance">True when it follows the connection dialogs.</param>
    public void Entry(bool firstEntrance)
    {
        if (IsEntered)
            return;

        IsEntered = true;
        var duration = mySkel.Play(entryAnimationName).Duration;
        After(GreetingDelay, () => BluetoothControllerScript.Optional?.SendRealTimeSay(SAY_HELLO));
        StartRoutine(SettleDown(duration, firstEntrance));
        HideSeekAnimationDuration = mySkel.DurationOf(hideSeekAnimationName);
        After(0, () => myRenderer.Enabled = true);
        StartRoutine(StartEngine());
    }

    public void HideSeek() => PlayAfresh(hideSeekAnimationName, loop: false);

    protected override void OnStart()
    {
        myRenderer = mySkel = Get<Figure>();
        myRenderer.Enabled = false;
    }

    protected override void OnEnable()
    {
        BluetoothPanelScript.BluetoothAskingEnd += OnAskingEnd;
        SceneManager.SceneExit += StopEngine;
    }

    protected override void OnDisable()
    {
        BluetoothPanelScript.BluetoothAskingEnd -= OnAskingEnd;
        SceneManager.SceneExit -= StopEngine;
    }

    void OnAskingEnd() => Entry(firstEntrance: true);

    IEnumerator<Wait> SettleDown(float entranceTime, bool firstEntrance)
    {
        var link = BluetoothControllerScript.Optional;
        var hasLead = entranceTime > PhraseLead;
        yield return Wait.Seconds(hasLead ? entranceTime - PhraseLead : entranceTime);

        if (link is not null)
        {
            link.SendRealTimeSay(firstEntrance ? SAY_WHAT_TO_DO_TODAY : SAY_DRAW_AND_PROGRAM);
            if (hasLead)
                yield return Wait.Seconds(PhraseLead);
        }
        PlayAfresh(waitingAnimationName, loop: true);
    }

    void PlayAfresh(string clip, bool loop)
    {
        mySkel.Clear();
        mySkel.ResetToSetupPose();
        mySkel.Play(clip, loop);
    }

    IEnumerator<Wait> StartEngine()
    {
        var engine = Get<AudioSource>();
        var fullVolume = engine.Volume;
        engine.Volume = 0;
        engine.Loop = true;
        engine.Play();

        // The steps are counted: added up, they can fall just short of their goal and take one too many.
        for (var step = 1; step <= EngineSteps && fullVolume > 0; step++)
        {
            yield return Wait.Seconds(EngineStepTime);
            engine.Volume = fullVolume * step * EngineStep;
        }
    }

    void StopEngine() => Get<AudioSource>().Stop();
}

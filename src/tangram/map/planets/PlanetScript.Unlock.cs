namespace Vorn.TangramLevels;

// The show when a planet unlocks: the link grows, a burst hides the waking, and the marker moves on.
public sealed partial class PlanetScript
{
    const float UnlockDelay = 0.25f;
    const float lineAnimationDuration = 0.2f;
    const float MarkerDepth = 0.5f;

    /// <summary>How far the old link steps back, so that the new one and its glare both lie in front of it.</summary>
    const int OldLinkDepth = 2;

    const string enableAnimName = "pop-up";
    const string currentAppearAnimName = "appearance";
    const string currentLoopAnimName = "loop";
    const string currentDisappearAnimName = "disappearance";

    Figure? currentAnim;

    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        if (myLine is not null && previousPlanet is not null)
        {
            BluetoothControllerScript.Optional?.SendPosSequence(BluetoothControllerScript.POS_MISSION_COMPLETE);
            SfxPlayerScript.Optional?.Play(SfxKeys.PLANET_1);

            myLine.IncreaseZ(OldLinkDepth);
            myLine.GameObject.Destroy(lineAnimationDuration);
            myLine = GameObject.Add(Planets.linePrefab().At(0, 0, 1)).Get<LineScript>();
            myLine.DrawNewLine(lineAnimationDuration, previousPlanet.LinkPoint, LinkPoint);
            After(lineAnimationDuration, Burst);
        }

        PlanetEnabled?.Invoke(AnimalKey);
    }

    // Nothing is stored before the wait is over, so a child who leaves sooner sees the unlock on the next visit.
    IEnumerator<Wait> Unlock()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(UnlockDelay);
        StateControllerScript.Instance.UpdateJustUnlocked(false);
        StateControllerScript.Instance.UpdateCurrentPlanet(AnimalKey);
        Enable();
    }

    void Burst()
    {
        var burst = GameObject.Add(Planets.unlockAnimPrefab().At(0, 0, -1));
        var playback = burst.Get<Figure>().Play(enableAnimName);
        playback.Completed += () => burst.Destroy();
        After(playback.Duration / 2, () =>
        {
            look.Show(isAwake: true);
            ShowMarker();
        });
    }

    void ShowMarker()
    {
        currentAnim = GameObject.Add(Planets.currentAnimPrefab().At(0, 0, MarkerDepth)).Get<Figure>();
        currentAnim.Play(currentAppearAnimName);
        currentAnim.Queue(currentLoopAnimName, loop: true);
        look.StandOut(true);
    }

    void OnPlanetEnabled(string code)
    {
        if (code == AnimalKey || currentAnim is not { } marker)
            return;

        currentAnim = null;
        marker.Play(currentDisappearAnimName).Completed += () => marker.GameObject.Destroy();
        look.StandOut(false);
    }
}

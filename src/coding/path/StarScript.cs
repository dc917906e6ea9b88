/*
 * Plays the star's appearing, waiting and disappearing animations on its figure. The two appearing
 * methods store the mode through TakeMode, and Disappear reads it from there, so one of them has
 * to come first for the looks to match.
 */
namespace Vorn.Coding;

/// <summary>The star in a path box, in the look of either mode.</summary>
public sealed class StarScript(Figure mySkel) : Component
{
    const float starBaseScale = 0.9f;
    const string advancedWaitAnim = "waiting_avanzato";
    const string baseWaitAnim = "waiting_base";
    const string advancedAppearAnim = "appearance_avanzato";
    const string baseAppearAnim = "appearance_base";
    const string advancedDisappearAnim = "disappearance_avanzato";
    const string baseDisappearAnim = "disappearance_base";

    bool isAdvancedMode;

    string WaitAnim => isAdvancedMode ? advancedWaitAnim : baseWaitAnim;

    public void InstantStarAppear(bool isAdvanced)
    {
        TakeMode(isAdvanced);
        mySkel.Play(WaitAnim, loop: true);
    }

    public void Appear(bool isAdvanced)
    {
        // The mode is stored before the queueing below, because WaitAnim reads the stored mode and
        // not the parameter.
        TakeMode(isAdvanced);
        mySkel.Play(isAdvanced ? advancedAppearAnim : baseAppearAnim);
        mySkel.Queue(WaitAnim, loop: true);
    }

    public void Disappear() => mySkel.Play(isAdvancedMode ? advancedDisappearAnim : baseDisappearAnim);

    /// <summary>
    /// Only base mode sets a scale; advanced mode leaves the figure's as it is.
    /// </summary>
    void TakeMode(bool isAdvanced)
    {
        isAdvancedMode = isAdvanced;
        if (!isAdvanced)
            mySkel.GameObject.Scaled(starBaseScale);
    }
}

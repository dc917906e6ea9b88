/*
 * Opens, fills and closes two tutorial bubbles for TutorialControllerScript, which sets the order
 * of the calls and the waits between them. Each bubble has its own routine field, passed by ref to
 * the inherited open and close methods. When the tutorial is not due, the panel clears the dim
 * layer at start and removes itself.
 */
namespace Vorn.Tangram;

/// <summary>Hosts the first level's two bubbles. The scene opens with the central one showing over the dim layer.</summary>
public sealed class TutorialPanelScript(
    FaderScript backgroundFader, TutorialPopupScript mouseCentralPopup, TutorialPopupScript yellowTrianglePopup)
    : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader)
{
    Routine? mouseCentralPopupCoroutine;
    Routine? yellowTrianglePopupCoroutine;

    public void OpenCentralPopup() =>
        OpenTutorialPopup(mouseCentralPopup, ref mouseCentralPopupCoroutine, "", darkenBackground: true);

    /// <summary>Returns the seconds that the typing takes.</summary>
    public float WriteInCentralPopup(string message) => mouseCentralPopup.WriteMessageProgressive(message);

    public void CloseCentralPopup(bool enlightBackground) =>
        CloseTutorialPopup(mouseCentralPopup, ref mouseCentralPopupCoroutine, enlightBackground);

    /// <summary>
    /// The controller calls this right after closing the central bubble with enlightBackground
    /// true, so darkening here would work against that.
    /// </summary>
    public void OpenYellowTrianglePopup() =>
        OpenTutorialPopup(yellowTrianglePopup, ref yellowTrianglePopupCoroutine, "", darkenBackground: false);

    public void WriteInYellowTrianglePopup(string message) => yellowTrianglePopup.WriteMessageProgressive(message);

    public void CloseYellowTrianglePopup() =>
        CloseTutorialPopup(yellowTrianglePopup, ref yellowTrianglePopupCoroutine, enlightBackground: false);

    protected override void OnStart()
    {
        if (TutorialControllerScript.IsDue)
            return;

        // The scene opens dimmed, so a level without the tutorial must clear the layer itself
        // before this object goes.
        BackgroundFader.Get<CanvasGroup>().Alpha = 0;
        BackgroundFader.GameObject.SetActive(false);
        GameObject.Destroy();
    }
}

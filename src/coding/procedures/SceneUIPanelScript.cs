/*
 * Darkens the scene while the procedure editor is shown and turns a tap on the dark layer into the
 * caller's action. While an argument popup is open, the layer turns clear and moves up among its
 * siblings, then returns.
 */
namespace Vorn.Coding;

/// <summary>Dims the scene behind the procedure editor, and gives way to the argument editor's own dim layer.</summary>
public sealed class SceneUIPanelScript(FaderScript procedureFader) : AbstractSingletonScript<SceneUIPanelScript>
{
    readonly Dimmer dimmer = new(procedureFader);
    int childIndexBeforeArgumentPanel;
    /// <summary>
    /// Argument popups can also open without the procedure editor. Both popup handlers then leave
    /// the layer and its place alone.
    /// </summary>
    bool isShown;

    public void ShowProcedureFader(Action faderClickAction)
    {
        isShown = true;
        dimmer.Darken();
        dimmer.AddTap(_ => faderClickAction());
    }

    public void HideProcedureFader()
    {
        isShown = false;
        dimmer.RemoveTap();
        dimmer.Lighten();
    }

    protected override void OnEnable()
    {
        PopupPanelScript.ArgumentPopupOpen += OnArgumentPopupOpen;
        PopupPanelScript.ArgumentPopupClosed += OnArgumentPopupClosed;
    }

    protected override void OnDisable()
    {
        PopupPanelScript.ArgumentPopupOpen -= OnArgumentPopupOpen;
        PopupPanelScript.ArgumentPopupClosed -= OnArgumentPopupClosed;
    }

    void OnArgumentPopupOpen()
    {
        if (!isShown)
            return;

        // Must be read before the move below, as the closing handler restores this place.
        childIndexBeforeArgumentPanel = GameObject.SiblingIndex;
        GameObject.SetAsLastButOne();
        dimmer.MakeClear();
    }

    void OnArgumentPopupClosed()
    {
        if (!isShown)
            return;

        GameObject.SiblingIndex = childIndexBeforeArgumentPanel;
        dimmer.Darken();
    }
}

namespace Vorn.Coding;

/// <summary>Dims the scene behind the procedure editor, and gives way to the argument editor's own dim layer.</summary>
public sealed class SceneUIPanelScript(FaderScript procedureFader) : AbstractSingletonScript<SceneUIPanelScript>
{
    Routine? faderCoroutine;
    TapTrigger? trigger;
    int procedureFaderTween;
    int childIndexBeforeArgumentPanel;

    bool IsShown => trigger is not null;

    public void ShowProcedureFader(Action faderClickAction)
    {
        faderCoroutine?.Stop();
        procedureFader.GameObject.SetActive(true);
        trigger = procedureFader.GameObject.Add(new TapTrigger(_ => faderClickAction()));
        Darken();
    }

    public void HideProcedureFader()
    {
        trigger?.Destroy();
        trigger = null;
        Lighten();
        faderCoroutine = After(procedureFader.FadingTime, procedureFader.GameObject.Disable);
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
        if (!IsShown)
            return;

        childIndexBeforeArgumentPanel = GameObject.SiblingIndex;
        GameObject.SetAsLastButOne();
        Lighten();
    }

    void OnArgumentPopupClosed()
    {
        if (!IsShown)
            return;

        GameObject.SiblingIndex = childIndexBeforeArgumentPanel;
        Darken();
    }

    void Darken()
    {
        Tween.Cancel(procedureFaderTween);
        procedureFaderTween = procedureFader.FadeInToValue(FadingController.Instance.BackgroundDarkness);
    }

    void Lighten()
    {
        Tween.Cancel(procedureFaderTween);
        procedureFaderTween = procedureFader.FadeOut();
    }
}

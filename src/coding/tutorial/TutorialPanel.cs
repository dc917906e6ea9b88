namespace Vorn.Coding;

/// <summary>Builds what the coding tutorials show.</summary>
static class TutorialPanel
{
    public static GameObject Build() => Ui.Layer("TutorialPanel").With(Dialogs.DimLayer(out var dim), new TutorialPanelScript(dim));
}

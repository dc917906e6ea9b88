namespace Vorn.Coding;

/// <summary>Builds the coding scene's popups, each above the dim layer that it uses.</summary>
static class PopupHub
{
    public static GameObject Build() => Ui.Layer("PopupPanel").With(
        Dialogs.DimLayer(out var dim),
        ArgumentPanel.Build().Has(out ArgumentPanelScript argument),
        new PopupPanelScript(dim) { argumentPopup = argument });
}

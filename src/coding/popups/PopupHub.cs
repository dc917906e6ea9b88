/*
 * Builds the popup layer of the coding scene and wires its parts into PopupPanelScript, which
 * opens and closes them. The argument panel and the sending notice follow the first dim layer, and
 * the four lists follow the second, so the order of the children matters.
 */
namespace Vorn.Coding;

/// <summary>Builds the coding scene's popups, each above the dim layer that it uses.</summary>
static class PopupHub
{
    /// <summary>
    /// PopupPanelScript has to stay last: arguments are evaluated from left to right, and it takes
    /// the variables that the earlier ones fill.
    /// </summary>
    public static GameObject Build() => Ui.Layer("PopupPanel").With(
        Dialogs.DimLayer(out var dim),
        ArgumentPanel.Build().Has(out ArgumentPanelScript argument),
        RobotUi.SendingNotice(out var notice),
        Dialogs.DimLayer(out var saveFader, "SaveFader"),
        Ui.Area("KeyboardBlockingPanel").Stretched().Inactive().As(out var keyboardBlockingPanel),
        SaveList(out var save),
        ListCards.ForRows("LoadPopup", "load", out var loadParts).With(new SaveAndLoadPopupScript(loadParts).As(out var load)),
        ListCards.ForTiles("DrawPopup", "drawings", out var drawParts).With(new DrawPopupScript(drawParts).As(out var draw)),
        ShapePicker.Build(out var shapes),
        new PopupPanelScript(dim)
        {
            argumentPopup = argument,
            dataPopup = notice,
            saveFader = new Dimmer(saveFader),
            keyboardBlockingPanel = keyboardBlockingPanel,
            savePopup = save,
            loadPopup = load,
            drawPopup = draw,
            shapePopup = shapes,
        });

    /// <summary>
    /// The name row is added to the scroll content first and then handed to the list, which the
    /// load list does without.
    /// </summary>
    static GameObject SaveList(out SaveAndLoadPopupScript list)
    {
        var card = ListCards.ForRows("SavePopup", "save", out var parts);
        var newName = parts.Scroll.Content.Add(ListEntries.NameRow(out var entry)).Add(new PopupSaveElementScript(entry));
        return card.With(list = new SaveAndLoadPopupScript(parts, newName));
    }
}

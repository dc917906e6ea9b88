/*
 * Assembles the popup layer, creating each dim layer before the popup that uses it. The parts
 * handed out on the way are wired into one PopupPanelScript, which comes last because its
 * arguments must exist by then.
 */
namespace Vorn.FreeDrawing;

/// <summary>Builds the drawing scene's popups, each above the dim layer that it uses.</summary>
static class PopupHub
{
    public static GameObject Build() =>
        Ui.Layer("PopupPanel").With(
            Dialogs.DimLayer(out var dim),
            RobotUi.SendingNotice(out var notice),
            Dialogs.DimLayer(out var saveFader, "SaveFader"),
            Drawings(out var drawings),
            new PopupPanelScript(dim, drawings, new Dimmer(saveFader)) { dataPopup = notice });

    static GameObject Drawings(out SaveAndLoadPopupScript popup)
    {
        var card = ListCards.ForTiles("DrawingsPopup", "drawings", out var parts);
        // The name tile is added to the scroll content here, ahead of any drawing, matching the
        // one leading cell that the popup counts while this tile is active.
        var newName = parts.Scroll.Content.Add(ListEntries.NameTile(out var entry)).Add(new SavePopupElementScript(entry));
        return card.With(popup = new SaveAndLoadPopupScript(parts, newName));
    }
}

namespace Vorn.Coding;

/// <summary>Builds the argument editor, closed. It covers the palette's tray of moves, and its alert the tray of calls.</summary>
static class ArgumentPanel
{
    /// <summary>Where across the screen its middle lies.</summary>
    public const float ScreenX = 596;

    /// <summary>How far from that middle the minus and plus buttons lie.</summary>
    public const float ButtonX = 196;

    const float Height = 164;

    public static GameObject Build() => Dialogs.Card("ArgumentPopup", 720, Height).Anchored(Anchor.BottomLeft, ScreenX, 118).With(
        Bound("LowerBound", -304).Has(out Label lowerBound),
        Ui.Well("Display", 240, 108, radius: 36).With(Ui.Text("Value", 216, 84, 60, Theme.Cream).Has(out Label value)),
        Buttons.Round(GameObjectName.MINUS_BUTTON, "minus", Swatch.Sky).At(-ButtonX, 5).Has(out Button minus),
        Buttons.Round(GameObjectName.PLUS_BUTTON, "plus", Swatch.Sky).At(ButtonX, 5).Has(out Button plus),
        Bound("UpperBound", 304).Has(out Label upperBound),
        Ui.NamePlate("PrecisionAlert", 612, Height, radius: 44).At(676, 0).With(
            new CanvasGroup { Alpha = 0, BlocksRaycasts = false }.As(out var alert),
            Ui.Icon("alert", Swatch.Orange.Face).At(-236, 0),
            Ui.Text("Warning", 464, 144, 32, Theme.Ink, Anchor.Left).At(54, 0).Has(out Label warning)),
        new ArgumentPanelScript
        {
            mainText = value,
            lowerBoundText = lowerBound,
            upperBoundText = upperBound,
            minusButton = minus,
            plusButton = plus,
            precisionAlert = alert,
            precisionAlertText = warning,
        });

    static GameObject Bound(string name, float x) => Ui.Text(name, 90, 60, Theme.LabelText, Swatch.Violet.Lip).At(x, 0);
}

namespace Vorn.Coding;

/// <summary>Builds the argument editor, closed. It lies over the palette, so the blocks and the path stay in view.</summary>
static class ArgumentPanel
{
    public static GameObject Build() => Dialogs.Card("ArgumentPopup", 720, 160).Anchored(Anchor.Bottom, 0, 124).With(
        Bound("LowerBound", -304).Has(out Label lowerBound),
        Ui.Well("Display", 240, 108, radius: 36).With(Ui.Text("Value", 216, 84, 60, Theme.Cream).Has(out Label value)),
        Buttons.Round(GameObjectName.MINUS_BUTTON, "minus", Swatch.Sky).At(-196, 5).Has(out Button minus),
        Buttons.Round(GameObjectName.PLUS_BUTTON, "plus", Swatch.Sky).At(196, 5).Has(out Button plus),
        Bound("UpperBound", 304).Has(out Label upperBound),
        Ui.NamePlate("PrecisionAlert", 528, 160, radius: 44).At(648, 0).With(
            new CanvasGroup { Alpha = 0, BlocksRaycasts = false }.As(out var alert),
            Ui.Icon("alert", Swatch.Orange.Face).At(-204, 0),
            Ui.Text("Warning", 400, 144, 32, Theme.Ink, Anchor.Left).At(50, 0).Has(out Label warning)),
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

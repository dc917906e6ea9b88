namespace Vorn.FreeDrawing;

/// <summary>Builds the read-out and the panels of buttons around the board.</summary>
static class Tools
{
    const float ButtonX = 122;

    public static GameObject ReadOut() =>
        Ui.Area("ReadOut", 600, 100).AtTitle().With(
            Ui.NamePlate("Plate", 600, 100),
            Measure("Distance", "length", x: -236, out var distance),
            Ui.Picture("Divider", Plates.Flat(new(4, 60), 2), Swatch.Cream.Lip).At(20, 0),
            Measure("Angle", "angle", x: 78, out var angle),
            new CanvasGroup(),
            new TextPanelScript(distance, angle),
            new DisableRaycastOnPencilPlacedScript());

    public static GameObject HandPanel() =>
        Tray("HandPanel", x: -222, out var hand).With(
            Tool(GameObjectName.LEFT_CURSOR_BUTTON, "hand-left", out var left).At(-ButtonX, 4),
            Tool(GameObjectName.RIGHT_CURSOR_BUTTON, "hand-right", out var right).At(ButtonX, 4),
            new HandPanelScript(left, right, hand));

    public static GameObject UndoRedoPanel() =>
        Tray("UndoRedoPanel", x: 222, out var status).With(
            Tool(GameObjectName.UNDO_BUTTON, "undo", out var undo).At(-ButtonX, 4),
            Tool(GameObjectName.REDO_BUTTON, "redo", out var redo).At(ButtonX, 4),
            new UndoRedoPanelScript(undo, redo, status));

    public static GameObject SaveAndDrawPanel() =>
        Ui.Layer("SaveAndDrawPanel").With(
            Tool(GameObjectName.DRAW_BUTTON, "drawings", out var load).AtTool(1),
            Tool(GameObjectName.SAVE_BUTTON, "save", out var save).AtTool(0)
                .With(new TutorialButtonScript(TutorialStep.OpenSave)),
            new SaveAndDrawPanelScript(save, load));

    static GameObject Measure(string name, string icon, float x, out Label value) =>
        Ui.Group(name).At(x, 0).With(
            Ui.Icon(icon, Swatch.Violet.Face).Scaled(0.85f),
            Ui.Text("Value", 170, 70, Theme.DialogText, Theme.Ink, Anchor.Left).At(132, 0).Has(out value));

    /// <summary>A tray for two buttons, with a little window between them that shows what is going on.</summary>
    static GameObject Tray(string name, float x, out Sprite status) =>
        Ui.Panel(name, 396, 150).Anchored(Anchor.Bottom, x, 112).With(
            Ui.Well("Window", 96, 96, 48).With(Ui.Group("Status").Scaled(0.8f).With(status = new Sprite())));

    static GameObject Tool(string name, string icon, out Button button) =>
        Buttons.Round(name, icon).With(new ButtonClickSoundScript()).Has(out button);
}

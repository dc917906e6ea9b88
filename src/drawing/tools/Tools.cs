namespace Vorn.FreeDrawing;

/// <summary>Builds the read-out and the panels of buttons around the board.</summary>
static class Tools
{
    const float ButtonX = 122;
    const float PlateDepth = 2;

    /// <summary>The read-out's plate stands in the world, so that the pencil passes in front of it.</summary>
    public static GameObject ReadOutPlate() =>
        Canvas.InTheWorld("ReadOutPlate", Stage.Size).At(0, 0, PlateDepth).With(
            Ui.NamePlate("Plate", 600, 100).AtTitle().With(
                Ui.Icon("length", Swatch.Violet.Face).At(-236, 0).Scaled(0.85f),
                Ui.Picture("Divider", Plates.Flat(new(4, 60), 2), Swatch.Cream.Lip).At(20, 0),
                Ui.Icon("angle", Swatch.Violet.Face).At(78, 0).Scaled(0.85f)));

    /// <summary>The numbers stay in front of the pencil, to be read wherever it draws.</summary>
    public static GameObject ReadOut() =>
        Ui.Area("ReadOut", 600, 100).AtTitle().With(
            Measure("Distance", out var distance).At(-104, 0),
            Measure("Angle", out var angle).At(210, 0),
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
                .With(new TutorialButtonScript(TutorialStep.OpenSave, preferredAnchoredPosition: new(26, -28))),
            new SaveAndDrawPanelScript(save, load));

    static GameObject Measure(string name, out Label value) =>
        Ui.Text(name, 170, 70, Theme.DialogText, Theme.Ink, Anchor.Left).Has(out value);

    /// <summary>A tray for two buttons, with a little window between them that shows what is going on.</summary>
    static GameObject Tray(string name, float x, out Sprite status) =>
        Ui.Panel(name, 396, 150).Anchored(Anchor.Bottom, x, 112).With(
            Ui.Well("Window", 96, 96, 48).With(Ui.Group("Status").Scaled(0.8f).With(status = new Sprite())));

    static GameObject Tool(string name, string icon, out Button button) =>
        Buttons.Round(name, icon).With(new ButtonClickSoundScript()).Has(out button);
}

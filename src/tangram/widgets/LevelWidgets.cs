namespace Vorn.Tangram;

/// <summary>Builds the title, the piece label and the row of tools.</summary>
static class LevelWidgets
{
    const float ToolPitch = -InteractionButtonPanelScript.shift;
    const float RotateSizeInRow = 134;

    public static GameObject Title(Level level) => Ui.Panel("Title", 440, 104).AtTitle().With(
        Ui.Text("Name", 370, 80, Theme.TitleText, Theme.Cream).Has(out Label name),
        new LevelNameScript(level.Code, name));

    public static GameObject PieceLabel() => Ui.NamePlate("PieceLabel", 470, 110).Anchored(Anchor.BottomLeft, 283, 108).With(
        new Image { Color = Color.Clear },
        new CanvasGroup { Alpha = 0 },
        Ui.Figure("Indicator", "tangram/indicator").At(-168, 2).Has(out Figure indicator),
        Ui.Text("Name", 320, 80, Theme.BubbleText, Theme.Ink).At(46, 0).Has(out Label name),
        new ShapeTextScript(name, indicator),
        new DisableRaycastOnShapeEndDrag());

    /// <summary>Mirror, rotate and scale. However many of them a level offers, the last one ends up in the corner.</summary>
    public static GameObject Tools(Level level)
    {
        var rotateSize = level.Difficulty == Difficulty.EASY ? Theme.MainActionSize : RotateSizeInRow;
        var inset = level.Difficulty == Difficulty.HIGH ? -ToolPitch : 0;
        var mirror = Tool(GameObjectName.REFLECTION_BUTTON, "mirror", Theme.ToolSize).At(-ToolPitch, 0);
        var rotate = Tool(GameObjectName.ROTATION_BUTTON, "rotate", rotateSize).With(new RotationButtonScript(Hand));
        var scale = Tool(GameObjectName.SCALE_BUTTON, "scale", Theme.ToolSize).At(ToolPitch, 0);

        var newest = level.Difficulty == Difficulty.HIGH ? mirror : scale;
        newest.With(new CanvasGroup(), new LevelTutorialButtonScript(Hand));

        return Ui.Group("Corner").AtMainAction().With(
            Ui.Group("Tools").At(inset, 0).With(mirror, rotate, scale, new InteractionButtonPanelScript(mirror, rotate, scale)));
    }

    static GameObject Tool(string name, string icon, float size) =>
        Buttons.Round(name, icon, Swatch.Orange, size).With(new ButtonClickSoundScript());

    // It reaches in from the upper left: in this corner there is no room for it below, and it would hide the icon.
    static GameObject Hand() => Hints.Tap().At(-24, 30).Turned(195);
}

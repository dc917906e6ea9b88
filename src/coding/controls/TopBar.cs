/*
 * Assembles the bar from small extension methods that add components to a button and return it, so
 * that the calls can be chained. Build places the buttons and hands those that depend on the mode
 * or on saving to two scripts at its end. The tutorial is treated in two ways: OffInTutorial
 * closes a button for all of it, while HintedAt ties a button to one step and closes it just while
 * a tap on the ship is awaited.
 */
namespace Vorn.Coding;

/// <summary>Builds the buttons along the top of the coding scene.</summary>
static class TopBar
{
    /// <summary>
    /// The out variables are filled as the arguments are evaluated from left to right, so the two
    /// panel scripts must come after the buttons they take. In base mode DrawPanelScript hides
    /// places 3 and 2 and shifts the eye by two pitches to close the gap.
    /// </summary>
    public static GameObject Build() => Ui.Layer("TopBar").With(
        Buttons.Back().Clicking().OffInTutorial(),
        ModeSwitch().HintedAt(TutorialStep.SwitchMode, new Vector2(-94, 4)),
        Eyes().AtTool(4.4f).Clicking().OffInTutorial().As(out var eyes),
        Tool(GameObjectName.SHAPE_BUTTON, "shapes", 3).OffInTutorial().As(out var shapes),
        Tool(GameObjectName.DRAW_BUTTON, "drawings", 2).OffInTutorial().As(out var drawings),
        Tool(GameObjectName.LOAD_BUTTON, "load", 1).OffInTutorial(),
        Tool(GameObjectName.SAVE_BUTTON, "save", 0).HintedAt(TutorialStep.Save, new Vector2(14, 0)).Has(out Button save),
        RobotUi.ConnectionButton().OffInTutorial(),
        new DrawPanelScript(shapes, drawings, eyes),
        new SaveAndLoadPanelScript(save));

    static GameObject Tool(string name, string icon, int place) => Buttons.Round(name, icon).AtTool(place).Clicking();

    static GameObject Eyes()
    {
        var opening = new EyesToggleButtonScript(Plates.Glyph("eye-open", Swatch.Violet));
        var eyes = Buttons.RoundToggle(GameObjectName.INVISIBLE_BUTTON, "eye-closed", opening);
        // Starts the toggle in its on state, whose art is the open eye given to the script above.
        eyes.Get<Toggle>().IsOn = true;
        return eyes;
    }

    /// <summary>
    /// The faces and the light must come before CodingSwitchScript, whose initializer uses their
    /// out variables. The light starts inactive, and the script wakes it for the spark.
    /// </summary>
    static GameObject ModeSwitch() => Ui.Area(GameObjectName.CODING_SWITCH, 480, 110).Anchored(Anchor.TopLeft, 436, -102).With(
        new Sprite(Plates.Panel(new Vector2(480, 110), 55)),
        SwitchFace("base", out var baseKnob, out var baseUpper, out var baseLower).As(out var baseFace),
        SwitchFace("advanced", out var advancedKnob, out var advancedUpper, out var advancedLower).As(out var advancedFace),
        Ui.Figure("Light", "coding/switch-light").At(-94, 3).Inactive().Has(out Figure light),
        new ClickableObjectScript(),
        new ButtonClickSoundScript(),
        new CodingSwitchScript
        {
            baseSwitch = baseFace,
            baseImage = baseKnob,
            baseCodingText = baseUpper,
            baseTypeText = baseLower,
            advancedSwitch = advancedFace,
            advancedImage = advancedKnob,
            advancedCodingText = advancedUpper,
            advancedTypeText = advancedLower,
            lightFX = light,
        });

    static GameObject SwitchFace(string mode, out Sprite knob, out Label upper, out Label lower) => Ui.Group(mode).With(
        Ui.Picture("Knob", $"coding/switch-{mode}").At(-138, 0).Has(out knob),
        Ui.Text("FirstWord", 256, 48, Theme.LabelText, Theme.Cream, Anchor.Left).At(94, 18).Has(out upper),
        Ui.Text("SecondWord", 256, 38, 30, Theme.Mist, Anchor.Left).At(94, -22).Has(out lower));

    static GameObject Clicking(this GameObject button) => button.With(new ButtonClickSoundScript());

    static GameObject HintedAt(this GameObject button, int step, Vector2 fingertip) =>
        button.With(new TutorialButtonScript(step, fingertip), new DisableClickableOnAdvancedTutorialTapScript());

    static GameObject OffInTutorial(this GameObject button) => button.With(new DisableClickableOnTutorialScript());
}

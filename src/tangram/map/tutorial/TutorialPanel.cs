/*
 * Assembles the tutorial panel as one tree of objects, ending with the script that runs it. The
 * helper calls hand their parts back through out variables, so TutorialPanelScript must stay after
 * the calls that fill them. Finale builds the congratulation card in the same way, and Animal
 * places one level's figure on it.
 */
using Vorn.Tangram;

namespace Vorn.TangramLevels;

/// <summary>Builds the map's tutorial panel. Everything lies under it, so that destroying it leaves the map clear.</summary>
static class TutorialPanel
{
    const float Darkness = 0.5f;
    /// <summary>
    /// The 2.5 in Animal centres six columns, so the two numbers change together. Index 7 falls in
    /// column 1 of row 1: x is (1 - 2.5) * 186 = -279 and y is 84 - 184 = -100.
    /// </summary>
    const int AnimalsPerRow = 6;

    public static GameObject Build() => Ui.Layer("TutorialPanel").With(
        Dialogs.DimLayer(out var dim).Shown(Darkness),
        Dialogs.TutorialIntro(new TutorialIntroPopupScript(TextKeys.TANGRAM_INTRO_MESSAGE).As(out var intro)).Shown(),
        Dialogs.Bubble("Bubble", out var bubble, tailTip: new Vector2(-480, 10)).At(120, -210),
        Finale(out var congratulation),
        new TutorialPanelScript(dim, intro, bubble, congratulation));

    static GameObject Finale(out FinalMessagePopupScript popup) => Dialogs.Card("Congratulation", 1240, 690).At(0, -80).With(
        Dialogs.PeekingRobot("happy"),
        Ui.Text("Heading", 940, 100, Theme.MenuText, Swatch.Violet.Lip).Anchored(Anchor.Top, 0, -100).Has(out Label heading),
        Ui.Picture("Star", "kit/star").Anchored(Anchor.Top, -530, -96).Scaled(1.6f).Turned(14).With(new Floating(period: 2)),
        Ui.Picture("Star", "kit/star").Anchored(Anchor.Top, 530, -96).Scaled(1.6f).Turned(-14).With(new Floating(period: 2)),
        Dialogs.Message(out var message, 1120, 76, below: 152),
        Ui.Well("Animals", 1160, 400, 36).Anchored(Anchor.Bottom, 0, 240).With(Level.Chain.Select(Animal)),
        popup = new FinalMessagePopupScript(heading, message));

    /// <summary>The twelve pop up one after another, in two rows.</summary>
    static GameObject Animal(Level level, int index) =>
        Ui.Figure(level.Scene, $"map/planets/{level.Animal}", "idle")
            .At((index % AnimalsPerRow - 2.5f) * 186, 84 - index / AnimalsPerRow * 184)
            .Scaled(0.52f)
            .With(new PopIn(from: 0, delay: 0.4f + index * 0.07f));
}

/*
 * Assembles a tangram level as an array of root objects. Build cuts the level up into one puzzle,
 * and the board made from it supplies both the slots inside the guide and the pieces, so the two
 * always match. Objects that need each other are passed along through out variables while the
 * array is being filled. The first level also gets tutorial bubbles, a controller and a veil.
 */
namespace Vorn.Tangram;

/// <summary>The one builder of all tangram level scenes.</summary>
public static class LevelScene
{
    const float BackgroundDepth = 50;
    const float FaceDepth = 0.5f;

    public static GameObject[] Build(Level level)
    {
        var puzzle = level.CutUp();
        // Only the first level has a guided slot, the puzzle's first. In any other level this is
        // null, which leaves out the bubbles and everything Tutorial returns.
        var guided = level.Code == StateControllerScript.FIRST_LEVEL_CODE ? puzzle.Slots[0] : null;
        var board = new Board(puzzle, guided);
        // Made ahead of the array because the bubbles and the drawing dialogs both need dim, while
        // the layer itself has to sit between the hint panel and the bubbles in the canvas.
        var dimLayer = Dialogs.DimLayer(out var dim);
        TutorialPanelScript? tutorialPanel = null;

        // Entries are evaluated from top to bottom, and some rely on it: guide, stars and animal
        // must be set before TargetAnimalScript takes them, and the canvas must fill tutorialPanel
        // before the last entry tests it. A panel exists only if guided does, hence the "guided!".
        return
        [
            SceneServices.Build(Music.Puzzle),
            RobotServices.Link(),
            new GameObject("Controller").With(new GameControllerScript(level.Difficulty, level.Code)),
            Space.Sky(),
            Background(),
            new GameObject("Guide").As(out var guide).With(
                board.Slots(),
                new GameObject("Face").At(0, 0, FaceDepth).With(new Sprite($"tangram/{level.Animal}/guide"))),
            new GameObject("Stars").At(0, 0, BackgroundDepth).As(out var stars).With(new Figure("tangram/stars", "loop")),
            new GameObject("Animal").With(
                new GameObject("Figure").Inactive().With(new Figure($"tangram/{level.Animal}").As(out var animal)),
                new TargetAnimalScript(guide, stars, animal)),
            board.Pieces(),
            Canvas.OnScreen("Canvas").With(
                LevelWidgets.Title(level),
                LevelWidgets.PieceLabel(),
                LevelWidgets.Tools(level),
                RobotUi.ConnectionButton(),
                TutorialMessagePanelScript.HasHint(level.Code) ? LevelTutorials.HintPanel() : null,
                dimLayer,
                guided is null ? null : LevelTutorials.Bubbles(dim, out tutorialPanel),
                DrawingDialogs.Build(dim),
                // Above the dim layer: a child may leave during a lesson, and while the robot draws.
                Buttons.Back().With(new ButtonClickSoundScript()),
                RobotUi.ConnectionPanel()),
            .. tutorialPanel is null ? [] : Tutorial(tutorialPanel, puzzle, guided!),
        ];
    }

    static GameObject Background() => new GameObject(GameObjectName.BACKGROUND).At(0, 0, BackgroundDepth).With(
        new BoxCollider(Stage.Width / Stage.WorldUnit, Stage.Height / Stage.WorldUnit),
        new ClickableObjectScript(),
        new GameObject("Glow").Scaled(7).With(new Sprite("kit/glow") { Color = Swatch.Violet.Top.WithAlpha(0.45f) }),
        new GameObject("Ground").At(0, -0.2f).With(new Sprite("kit/ground")));

    static GameObject[] Tutorial(TutorialPanelScript panel, Puzzle puzzle, Slot guided) =>
        [new GameObject("Tutorial").With(new TutorialControllerScript(panel)), LevelTutorials.Veil(puzzle, guided)];
}

namespace Vorn.Coding;

/// <summary>The scene in which the child programs the robot with blocks.</summary>
public static class CodingScene
{
    /// <summary>The editor's panels keep trading places on their canvas, and must never get in front of a question.</summary>
    const int DialogOrder = 1;

    public static GameObject[] Build() =>
    [
        SceneServices.Build(Music.Workshop),
        RobotServices.Link(),
        RobotServices.FileStore(),
        new GameObject("Controller").With(
            new AudioSource { Clip = Resources.Load<AudioClip>($"sfx/{SfxKeys.PRECISION_TOOLTIP}") },
            new GameControllerScript()),
        new GameObject("Tutorial").With(new TutorialControllerScript()),
        new GameObject("Sprites").With(new CodingSpriteControllerScript()),
        CodingWorld.Build(),
        Editor(),
        Canvas.OnScreen("Dialogs", DialogOrder).With(Dialogs.ConfirmationPanel(), RobotUi.ConnectionPanel()),
    ];

    // The order is relied on. The bar goes back to its index before the palette does, the scene panel steps one place back to
    // get behind the row, and last but one is above the tutorial panel.
    static GameObject Editor()
    {
        var outsideSequencePanel = Ui.Layer("LiftedBlocks");
        return Canvas.OnScreen("Canvas").With(
            DropAreas.Backdrop(),
            PlayButton.Build(),
            ProcedureBar.Build(),
            Palette.Build(),
            ProgramRow.Build(outsideSequencePanel),
            ScenePanel(),
            TutorialPanel.Build(),
            outsideSequencePanel);
    }

    static GameObject ScenePanel() => Ui.Layer("ScenePanel").With(
        TopBar.Build(),
        InvisibleModeTextPanelScript.Build(),
        Dialogs.DimLayer(out var procedureFader, "ProcedureFader"),
        BinLook.Build().With(new BinScript(), new DisableClickableOnTutorialScript()),
        PopupHub.Build(),
        new SceneUIPanelScript(procedureFader));
}

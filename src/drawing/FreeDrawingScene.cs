/*
 * Lists the root objects of the free drawing scene: services, controllers, the space backdrop, the
 * drawing itself and a canvas with the tools and panels. Build only puts them together, and the
 * scripts attached here do the work once the scene runs. Parts that need one another are joined
 * through out variables inside the list, so their order matters.
 */
namespace Vorn.FreeDrawing;

/// <summary>The scene in which the child draws straight lines for the robot to follow.</summary>
public static class FreeDrawingScene
{
    /// <summary>
    /// StillLines comes before the pencil that receives it, and playBlockingPanel and look before
    /// the PlayScript that takes both. Moving a user ahead of its source would not compile.
    /// </summary>
    public static GameObject[] Build() =>
    [
        SceneServices.Build(Music.Workshop),
        RobotServices.Link(),
        RobotServices.FileStore(),
        new GameObject("Controller").With(new GameControllerScript()),
        new GameObject("Tutorial").With(new TutorialControllerScript()),
        Space.Sky(new(-7.1f, -0.8f), new(7.4f, -1.5f), new(-4.6f, 4.2f), new(8.2f, 2.1f), new(5.2f, -4.1f)),
        Space.Floating("ringed-planet", -7.85f, 1.1f, scale: 0.6f),
        Space.Floating("moon", 7.85f, -0.55f, scale: 0.7f),
        new GameObject("Drawing").With(Board.Build(), StillLines.Build().Has(out StillLines still), Pencil.Build(still)),
        Tools.ReadOutPlate(),
        Canvas.OnScreen("Canvas").With(
            Tools.ReadOut(),
            Tools.HandPanel(),
            Tools.UndoRedoPanel(),
            BinLook.Build().With(new BinButtonScript()),
            Tools.SaveAndDrawPanel(),
            Buttons.Back().With(new ButtonClickSoundScript()),
            RobotUi.ConnectionButton().With(new ButtonClickSoundScript()),
            Shield("BlockingPanel").With(new BlockingPanelScript()),
            Shield("playBlockingPanel").Has(out Image playBlockingPanel),
            PlayLook.Build().Has(out PlayLook look).With(new PlayScript(look, playBlockingPanel)),
            PopupHub.Build(),
            TutorialPanel.Build(),
            Dialogs.ConfirmationPanel(),
            RobotUi.ConnectionPanel()),
    ];

    /// <summary>
    /// A clear image that starts with RaycastTarget off, so it is unseen and lets touches through
    /// until something switches that on.
    /// </summary>
    static GameObject Shield(string name) => Ui.Layer(name).With(new Image { Color = Color.Clear, RaycastTarget = false });
}

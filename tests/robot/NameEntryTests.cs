/*
 * Checks in two scenes that the first Escape only closes the name entry and the second raises the
 * scene's own question about leaving. The saved-name list stays open in between, and the typed
 * name must not reach the disk.
 */
using Vorn.Coding;

namespace Vorn.Tests.Robot;

public sealed class NameEntryTests
{
    [Theory]
    [InlineData(GameObjectName.CODING_SCENE, TextKeys.GO_TO_HOME)]
    [InlineData(GameObjectName.FREE_DRAWING_SCENE, TextKeys.GO_BACK)]
    public void Escape_while_a_name_is_typed_gives_it_up_and_only_the_next_is_the_back_key(string scene, string question)
    {
        var isCoding = scene == GameObjectName.CODING_SCENE;
        using var app = isCoding ? CodingPlay.Start(CodingMode.BASE, "left 90") : DrawingPlay.Start();
        if (!isCoding)
            app.Draw(new(0, 0), new(0, 5));
        app.TapWhenReady(GameObjectName.SAVE_BUTTON);
        app.Wait(Theme.ArriveTime);
        app.Tap("NewName");
        app.Type("castle");

        app.Escape();
        app.Wait(AppDriver.PopupTime);
        Assert.DoesNotContain(Texts.Get(question), app.VisibleTexts);
        Assert.Contains("NEW NAME", app.VisibleTexts);

        app.Escape();
        app.Wait(AppDriver.PopupTime);
        Assert.Contains(Texts.Get(question), app.VisibleTexts);
        // Declining keeps the app in the scene, so the file check follows a name that was typed
        // but not confirmed.
        app.Answer(yes: false);
        Assert.Empty(Directory.GetFiles(app.DataFolder, "castle.*", SearchOption.AllDirectories));
    }
}

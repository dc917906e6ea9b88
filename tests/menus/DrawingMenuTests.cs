/*
 * Tests the menu with the two galaxy buttons, started directly as its own scene. A tap must play
 * the galaxy's clip to the end before the scene changes, and a press that slides away must leave
 * both menu and caption as they were.
 */
namespace Vorn.Tests.Menus;

public sealed class DrawingMenuTests
{
    [Theory]
    [InlineData("TangramLevelsButton", "FreeDrawingButton", "TangramLevels")]
    [InlineData("FreeDrawingButton", "TangramLevelsButton", "FreeDrawing")]
    public void A_tapped_galaxy_spins_undisturbed_to_its_end_and_then_opens_its_scene(string button, string other, string scene)
    {
        using var app = AppDriver.Start("DrawingMenu");
        var spin = app.Find($"{button}/Galaxy").Get<Figure>().DurationOf("tap");
        var fade = SceneManager.TransitionTime;

        app.Tap(button);
        Assert.False(app.CanReach(other));
        // Back is pressed during the spin and must not divert the change; the timing and the scene
        // checked below would both show it.
        app.Escape();

        Assert.Equal(spin + fade, app.WaitUntil(() => app.Scene != "DrawingMenu"), 0.1f);
        Assert.Equal(scene, app.Scene);
    }

    [Fact]
    public void A_caption_lights_up_only_while_its_galaxy_is_held()
    {
        using var app = AppDriver.Start("DrawingMenu");
        var caption = app.Find("TangramLevelsButton/Caption").Get<Label>();
        var resting = caption.Color;

        app.Press("TangramLevelsButton");
        Assert.NotEqual(resting, caption.Color);
        // The outline follows the caption's colour at a tenth of full opacity, held or resting.
        Assert.Equal(caption.Color.WithAlpha(0.1f), caption.OutlineColor);

        // Released away from the button, so no click follows. Two seconds pass so that a scene
        // change set off by mistake would show.
        app.MoveTo(new Vector2(960, 20));
        app.Release();
        app.Wait(2);
        Assert.Equal((resting, resting.WithAlpha(0.1f)), (caption.Color, caption.OutlineColor));
        Assert.Equal("DrawingMenu", app.Scene);
    }
}

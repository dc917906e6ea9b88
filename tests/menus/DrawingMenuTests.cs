namespace Vorn.Tests.Menus;

public sealed class DrawingMenuTests
{
    [Fact]
    public void A_caption_lights_up_only_while_its_galaxy_is_held()
    {
        using var app = AppDriver.Start("DrawingMenu");
        var caption = app.Find("TangramLevelsButton/Caption").Get<Label>();
        var resting = caption.Color;

        app.Press("TangramLevelsButton");
        Assert.NotEqual(resting, caption.Color);
        Assert.Equal(caption.Color.WithAlpha(0.1f), caption.OutlineColor);

        app.MoveTo(new Vector2(960, 20));
        app.Release();
        app.Wait(2);
        Assert.Equal((resting, resting.WithAlpha(0.1f)), (caption.Color, caption.OutlineColor));
        Assert.Equal("DrawingMenu", app.Scene);
    }
}

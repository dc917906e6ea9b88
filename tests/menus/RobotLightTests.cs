/*
 * Checks the colour of the robot's light in three scenes by rendering a frame and reading one
 * pixel, before a connection, during it and after its loss.
 */
namespace Vorn.Tests.Menus;

public sealed class RobotLightTests
{
    [Theory]
    [InlineData("Splash")]
    [InlineData("DrawingMenu")]
    [InlineData("RealTime")]
    public void The_robots_light_is_blue_only_while_a_robot_is_connected(string scene)
    {
        using var app = AppDriver.Start(scene);
        // Only this scene has a question to decline at its start.
        if (scene == "Splash")
            app.DeclineConnection();
        app.Wait(5);
        Assert.Equal("red", LightOf(app));

        app.WithConnectedRobot();
        app.Wait(5);
        Assert.Equal("blue", LightOf(app));

        app.Robot.DropLink();
        app.DeclineConnection();
        app.WaitForConnectionDialogsToClose();
        Assert.Equal("red", LightOf(app));
    }

    // The middle of the antenna's light: #FF4757 when red, #2FA6FF when blue.
    static string LightOf(AppDriver app)
    {
        var vorn = app.Find("Vorn");
        // The light's place is relative to the figure, so it goes through the world matrix before
        // the camera.
        var light = Camera.Main.WorldToScreen(Vector2.Transform(vorn.Get<Figure>().PositionOf("light"), vorn.WorldMatrix));
        using var frame = app.Render(1920, 1080);
        var pixel = frame.GetPixel((int)light.X, 1080 - (int)light.Y);
        // For #FF4757 red is 255 against 87 + 80 = 167.
        return pixel.Red > pixel.Blue + 80 ? "red" : pixel.Blue > pixel.Red + 80 ? "blue" : $"neither: {pixel}";
    }
}

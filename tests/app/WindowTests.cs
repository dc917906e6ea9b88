using Vorn.App;

namespace Vorn.Tests.App;

public sealed class WindowTests
{
    [Theory]
    [InlineData("libGL.so.1")]
    [InlineData("no-such-library.so")]
    public void The_real_window_shows_the_menu_answers_a_click_and_quits_on_escape_with_or_without_OpenGL(string library)
    {
        var (no, onItsFace) = WhereNoIs();
        using var window = new RealWindow(RealWindow.Built, ("SDL_OPENGL_LIBRARY", library));

        window.WaitUntil("the question is shown", () => window.Shows(Swatch.Coral.Face, onItsFace));
        window.Click(no);
        window.WaitUntil("the question is gone", () => !window.Shows(Swatch.Coral.Face, onItsFace));
        window.WaitUntil("escape quits", () =>
        {
            window.PressEscape();
            return window.App.WaitForExit(500);
        });

        Assert.Equal((0, ""), (window.App.ExitCode, window.App.StandardError.ReadToEnd()));
    }

    [Theory]
    [InlineData("--robot simulated", 1, "^Vorn needs a display[^\n]*\n$")]
    [InlineData("--robot toaster", 2, "^usage: vorn")]
    [InlineData("--fly", 2, "^usage: vorn")]
    public void Without_a_display_or_with_an_unknown_option_it_says_so_and_fails(string args, int exitCode, string message)
    {
        using var app = RealWindow.Start([.. RealWindow.Built, .. args.Split(' ')]);

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Matches(message, app.StandardError.ReadToEnd());
        Assert.Equal(exitCode, app.ExitCode);
    }

    [Theory]
    [InlineData(null, ":0", null, "x11")]
    [InlineData("wayland-0", ":0", null, "wayland,x11")]
    [InlineData("wayland-0", null, null, "wayland,x11")]
    [InlineData("", ":0", null, "x11")]
    [InlineData(null, null, null, null)]
    [InlineData(null, ":0", "kmsdrm", "kmsdrm")]
    [InlineData(null, null, "kmsdrm", "kmsdrm")]
    public void The_video_driver_is_the_sessions_own_or_the_one_chosen(
        string? wayland, string? x11, string? chosen, string? expected)
    {
        Dictionary<string, string?> environment = new()
        {
            ["WAYLAND_DISPLAY"] = wayland,
            ["DISPLAY"] = x11,
            [VideoDriver.Choice] = chosen,
        };
        Assert.Equal(expected, VideoDriver.ForSession(name => environment.GetValueOrDefault(name)));
    }

    static (Vector2 Middle, Vector2 BesideItsGlyph) WhereNoIs()
    {
        using var app = AppDriver.Start();
        app.Wait(1);
        var middle = app.PointOn(app.Find("NoButton"));
        return (middle, middle + new Vector2(70, -25));
    }
}

/*
 * Tests the app's start from outside, as a process with a window or without a display, and the
 * choices made on the way there: the video driver and whether a renderer is software. The window
 * test first asks an in-process copy of the app where the No button is, then uses that point on
 * the real window. The choices are tested as plain functions, with the environment and system name
 * passed in.
 */
using Vorn.App;

namespace Vorn.Tests.App;

public sealed class WindowTests
{
    /// <summary>
    /// The last case names a library that does not exist, and the app must still start, as it draws
    /// with the processor.
    /// </summary>
    [Theory]
    [InlineData("--drawing opengl", "libGL.so.1", true)]
    [InlineData("--drawing processor", "libGL.so.1", false)]
    [InlineData("", "libGL.so.1", false)]
    [InlineData("", "no-such-library.so", false)]
    public void The_real_window_shows_the_menu_answers_a_click_and_quits_on_escape_holding_OpenGL_only_if_it_draws_with_it(
        string args, string library, bool holdsOpenGl)
    {
        // OpenGL on a virtual display is done in software, so the app draws with the processor unless it is told not to.
        var (no, onItsFace) = WhereNoIs();
        using var window = new RealWindow(
            [.. RealWindow.Built, .. args.Split(' ', StringSplitOptions.RemoveEmptyEntries)], ("SDL_OPENGL_LIBRARY", library));

        window.WaitUntil("the question is shown", () => window.Shows(Swatch.Coral.Face, onItsFace));
        // Linux lists in this file every library mapped into the process. With no option given,
        // OpenGL must not be there either.
        Assert.Equal(holdsOpenGl, File.ReadAllText($"/proc/{window.App.Id}/maps").Contains("/libGL.so", StringComparison.Ordinal));
        window.Click(no);
        window.WaitUntil("the question is gone", () => !window.Shows(Swatch.Coral.Face, onItsFace));
        // Each try presses the key again and gives the app half a second to end. Once it has ended
        // the condition holds, so WaitUntil does not take the exit for a failure.
        window.WaitUntil("escape quits", () =>
        {
            window.PressEscape();
            return window.App.WaitForExit(500);
        });

        Assert.Equal((0, ""), (window.App.ExitCode, window.App.StandardError.ReadToEnd()));
    }

    /// <summary>
    /// Exit code 1 stands for a missing display and 2 for a wrong command line. When two options
    /// are wrong, the first is reported. The pattern for a missing display allows a single line and
    /// nothing after it, so a stack trace would fail it.
    /// </summary>
    [Theory]
    [InlineData("--robot simulated", 1, "^Vorn needs a display[^\n]*\n$")]
    [InlineData("--drawing processor --robot simulated", 1, "^Vorn needs a display[^\n]*\n$")]
    [InlineData("--robot toaster", 2, "^vorn: --robot is bluetooth or simulated, not \"toaster\".\nusage: vorn")]
    [InlineData("--drawing crayons --robot toaster", 2, "^vorn: --drawing is opengl or processor, not \"crayons\".\nusage: vorn")]
    [InlineData("--drawing opengl --drawing processor", 2, "^vorn: --drawing is given twice.\nusage: vorn")]
    [InlineData("--robot simulated --robot", 2, "^vorn: --robot needs bluetooth or simulated.\nusage: vorn")]
    [InlineData("--robot simulated --no-such-flag", 2, "^vorn: \"--no-such-flag\" is not an option.\nusage: vorn")]
    [InlineData("--help extra", 2, "^vorn: \"extra\" is not an option.\nusage: vorn")]
    public void Without_a_display_or_with_an_unknown_option_it_says_so_and_fails(string args, int exitCode, string message)
    {
        using var app = RealWindow.Start([.. RealWindow.Built, .. args.Split(' ')]);

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Matches(message, app.StandardError.ReadToEnd());
        Assert.Equal(exitCode, app.ExitCode);
    }

    /// <summary>
    /// A chosen driver wins everywhere. Otherwise Linux and FreeBSD go by the session: Wayland
    /// comes first with X11 to fall back on, and an empty variable counts as unset. Windows and
    /// macOS leave the choice to SDL, even when DISPLAY is set.
    /// </summary>
    [Theory]
    [InlineData("Linux", null, ":0", null, "x11")]
    [InlineData("Linux", "wayland-0", ":0", null, "wayland,x11")]
    [InlineData("Linux", "wayland-0", null, null, "wayland,x11")]
    [InlineData("Linux", "", ":0", null, "x11")]
    [InlineData("FreeBSD", null, ":0", null, "x11")]
    [InlineData("Linux", null, null, null, "no display")]
    [InlineData("FreeBSD", null, null, null, "no display")]
    [InlineData("Linux", null, ":0", "kmsdrm", "kmsdrm")]
    [InlineData("Linux", null, null, "kmsdrm", "kmsdrm")]
    [InlineData("Windows", null, null, null, "SDL's own")]
    [InlineData("macOS", null, ":0", null, "SDL's own")]
    [InlineData("Windows", null, null, "windows", "windows")]
    public void The_video_driver_is_the_sessions_own_or_the_one_chosen_where_the_session_names_it(
        string system, string? wayland, string? x11, string? chosen, string expected)
    {
        // Stands in for the environment, so the session that runs the tests has no say.
        Dictionary<string, string?> environment = new()
        {
            ["WAYLAND_DISPLAY"] = wayland,
            ["DISPLAY"] = x11,
            [VideoDriver.Choice] = chosen,
        };
        // A null result means that no driver is named, and it is given words here to compare with.
        string Driver() => VideoDriver.ForSession(name => environment.GetValueOrDefault(name), name => name == system)
            ?? "SDL's own";

        if (expected == "no display")
            Assert.Throws<WindowException>(Driver);
        else
            Assert.Equal(expected, Driver());
    }

    /// <summary>
    /// The mention of LLVM proves nothing, as the Radeon driver names it too. An unknown or empty
    /// name is not taken for software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("SwiftShader Device (LLVM 10.0.0)", true)]
    [InlineData("Mesa DRI Intel(R) 965GM x86/MMX/SSE2 (Software Rasterizer)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("virgl (AMD Radeon RX 6600)", false)]
    [InlineData("", false)]
    public void Only_a_renderer_that_draws_in_software_is_taken_for_one(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, Rasteriser.IsSoftware(renderer));

    /// <summary>
    /// Both points are in stage units, which RealWindow turns into pixels. The second lies to the
    /// right of the middle and below it, on the button's plain face, where the colour can be read
    /// without hitting the glyph.
    /// </summary>
    static (Vector2 Middle, Vector2 BesideItsGlyph) WhereNoIs()
    {
        using var app = AppDriver.Start();
        app.Wait(1);
        var middle = app.PointOn(app.Find("NoButton"));
        return (middle, middle + new Vector2(70, -25));
    }
}

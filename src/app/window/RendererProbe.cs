using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>
/// Asks OpenGL what it draws with, in a process of its own: a driver that has been loaded stays loaded, and one that
/// draws in software holds tens of megabytes that the processor's surface does without.
/// </summary>
static unsafe class RendererProbe
{
    /// <summary>Has the app name the renderer and quit, instead of opening its window.</summary>
    public const string Option = "--name-opengl-renderer";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Whether this machine's OpenGL is done in software. Where that cannot be told, it is taken not to be.</summary>
    public static bool FindsSoftware()
    {
        var entry = typeof(RendererProbe).Assembly.Location;
        var host = Path.ChangeExtension(entry, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = File.Exists(host) ? new ProcessStartInfo(host, [Option]) : new ProcessStartInfo("dotnet", [entry, Option]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

        try
        {
            using var probe = Process.Start(start)!;
            var answer = probe.StandardOutput.ReadToEndAsync();
            _ = probe.StandardError.ReadToEndAsync();
            if (!probe.WaitForExit(Patience))
            {
                probe.Kill();
                return false;
            }
            return probe.ExitCode == 0 && Rasteriser.IsSoftware(answer.Result);
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>What the probe itself does: prints the renderer's name, if OpenGL can be had.</summary>
    public static int Answer()
    {
        try
        {
            Window.StartVideo();
        }
        catch (WindowException)
        {
            return 1;
        }

        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
        {
            Console.WriteLine(GlSurface.RendererName());
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return context is null ? 1 : 0;
    }
}

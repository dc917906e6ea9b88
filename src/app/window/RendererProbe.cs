using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>
/// Asks OpenGL what it draws with, in a process of its own: a driver that has been loaded stays loaded, and one that
/// draws in software holds tens of megabytes that the processor's surface does without.
/// </summary>
public static unsafe class RendererProbe
{
    /// <summary>Has the app name the renderer and quit, instead of opening its window.</summary>
    public const string Option = "--name-opengl-renderer";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Whether a graphics card does this machine's OpenGL. Where that cannot be told, it is taken not to.</summary>
    public static bool FindsHardware()
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{typeof(RendererProbe).Assembly.GetName().Name}.dll");
        return Environment.ProcessPath is { } app && FindsHardware(Command(app, assembly), Patience);
    }

    /// <summary>
    /// Whether the probe, started so, names within the time a renderer that is no software one. After a probe that hangs,
    /// crashes or answers anything else, the driver that it met had better not be loaded into the app.
    /// </summary>
    public static bool FindsHardware(ProcessStartInfo probe, TimeSpan patience)
    {
        (probe.RedirectStandardOutput, probe.RedirectStandardError) = (true, true);
        try
        {
            using var process = Process.Start(probe)!;
            // The answer is whole only once nothing holds the output open, and a child of the probe may.
            var answer = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!Task.WhenAll(answer, process.WaitForExitAsync()).Wait(patience))
            {
                process.Kill(entireProcessTree: true);
                return false;
            }
            return process.ExitCode == 0 && answer.Result.TrimEnd() is var name && IsRendererName(name)
                && !Rasteriser.IsSoftware(name);
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// How to start the app's probe: as the executable that the app was started as, a single-file one too, or through the
    /// dotnet host with the app's main assembly.
    /// </summary>
    /// <param name="app">The executable that the app was started as.</param>
    /// <param name="assembly">The file of the app's main assembly, which only the dotnet host needs.</param>
    public static ProcessStartInfo Command(string app, string assembly) =>
        Path.GetFileNameWithoutExtension(app) == "dotnet" ? new(app, [assembly, Option]) : new(app, [Option]);

    /// <summary>One line of text.</summary>
    static bool IsRendererName(string answer) => answer != "" && !answer.Any(char.IsControl);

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

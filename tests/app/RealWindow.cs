/*
 * Runs the app as a separate process on an Xvfb display, sends it input through xdotool and reads
 * colours from the file in which the server keeps its screen. The constructor starts the server
 * first, because the app needs the display number that it prints. Tests then alternate input with
 * WaitUntil, since nothing tells them when the app has drawn. Dispose ends both processes before
 * it removes their folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Vorn.Tests.App;

/// <summary>The real executable on a virtual display of its own, worked with a real mouse and keyboard.</summary>
sealed class RealWindow : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly string display;

    public RealWindow(params (string Name, string Value)[] environment)
    {
        // The screen is as large as the window, and the server keeps its picture in a file that can be read at any time.
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path]);
        // With -displayfd the server picks a free number and prints it once it is ready, so this
        // line also waits for the server.
        display = ":" + server.StandardOutput.ReadLine();
        App = StartApp(["--robot", "simulated"], [("DISPLAY", display), ("XDG_DATA_HOME", folder.Path), .. environment]);
    }

    public Process App { get; }

    public static Process StartApp(string[] args, params (string Name, string Value)[] environment) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "vorn.dll"), .. args], environment);

    public void Click(Vector2 stagePoint) => Use("mousemove", $"{ToPixel(stagePoint).X}", $"{ToPixel(stagePoint).Y}", "click", "1");

    public void PressEscape() => Use("key", "Escape");

    /// <summary>Whether the screen shows about that colour at a point of the stage.</summary>
    public bool Shows(Color color, Vector2 stagePoint)
    {
        const int BytesPerColorMapEntry = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        // The file is in XWD format, whose header is a row of big-endian 32-bit numbers. The
        // pixels follow the header and the colour map, and field 12 is the length of a row in
        // bytes.
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var (x, y) = ToPixel(stagePoint);
        var pixel = dump.AsSpan(Field(0) + Field(19) * BytesPerColorMapEntry + y * Field(12) + 4 * x);
        // The bytes of a pixel lie in the order blue, green, red.
        return Vector3.Distance(new Vector3(pixel[2], pixel[1], pixel[0]) / 255, new Vector3(color.R, color.G, color.B)) < 0.1f;
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // Asks once more after the exit, as the condition may have come true just before it or
            // by it.
            if (App.HasExited && !condition())
                Assert.Fail($"The app ended before {what}: {App.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"It never happened that {what}.");
        }
    }

    public void Dispose()
    {
        foreach (var process in new[] { App, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>
    /// The stage counts upwards from the bottom and the screen downwards from the top, so Y is
    /// turned over. The middle of the stage becomes (640, 360).
    /// </summary>
    static (int X, int Y) ToPixel(Vector2 stagePoint) =>
        ((int)(stagePoint.X * Width / Stage.Width), Height - (int)(stagePoint.Y * Height / Stage.Height));

    static Process Start(string program, string[] args, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The desktop session of whoever runs the tests must not leak in. The removal comes first,
        // so that a display given by the caller stays.
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => start.Environment.Remove(name));
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    void Use(params string[] args)
    {
        using var tool = Start("xdotool", args, ("DISPLAY", display));
        tool.WaitForExit();
    }
}

using System.Buffers.Binary;
using System.Diagnostics;

namespace Vorn.Tests;

/// <summary>The real executable on a virtual display of its own, worked with a real mouse and keyboard.</summary>
public sealed class RealWindow : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly string display;

    public RealWindow(string[] command, params (string Name, string Value)[] environment)
    {
        // The screen is as large as the window, and the server keeps its picture in a file that can be read at any time.
        server = Start(["Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path]);
        display = ":" + server.StandardOutput.ReadLine();
        Age.Start();
        App = Start([.. command, "--robot", "simulated"], [("DISPLAY", display), ("XDG_DATA_HOME", folder.Path), .. environment]);
    }

    /// <summary>The command for the app as it was built with this program.</summary>
    public static string[] Built => ["dotnet", Path.Combine(AppContext.BaseDirectory, "vorn.dll")];

    public Process App { get; }

    /// <summary>The time since the app was started.</summary>
    public Stopwatch Age { get; } = new();

    /// <summary>Starts a program with no display but the one it is given.</summary>
    public static Process Start(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => start.Environment.Remove(name));
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public void Click(Vector2 stagePoint) =>
        Use("mousemove", $"{ToPixel(stagePoint).X}", $"{ToPixel(stagePoint).Y}", "click", "1");

    public void PressEscape() => Use("key", "Escape");

    public Color ColorAt(Vector2 stagePoint)
    {
        // The file is an X window dump: big-endian header fields, a colour map, and then the rows of pixels.
        const int HeaderSize = 0, BytesPerRow = 12, ColorCount = 19, BytesPerColor = 12;
        using var dump = File.OpenHandle(Path.Combine(folder.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);

        var (x, y) = ToPixel(stagePoint);
        var pixel = Read(Field(HeaderSize) + Field(ColorCount) * BytesPerColor + y * Field(BytesPerRow) + 4 * x);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(Read(4 * index));

        byte[] Read(long offset)
        {
            var word = new byte[4];
            RandomAccess.Read(dump, word, offset);
            return word;
        }
    }

    public bool Shows(Color color, Vector2 stagePoint) =>
        ColorAt(stagePoint) is var seen && new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < 0.1f;

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (App.HasExited && !condition())
                throw new DriverException($"The app ended before {what}: {App.StandardError.ReadToEnd()}");
            if (waited.Elapsed > Patience)
                throw new DriverException($"It never happened that {what}.");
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

    static (int X, int Y) ToPixel(Vector2 stagePoint) =>
        ((int)(stagePoint.X * Width / Stage.Width), Height - (int)(stagePoint.Y * Height / Stage.Height));

    void Use(params string[] args)
    {
        using var tool = Start(["xdotool", .. args], ("DISPLAY", display));
        tool.WaitForExit();
    }
}

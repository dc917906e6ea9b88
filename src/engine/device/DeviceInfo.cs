namespace Vorn.Engine;

/// <summary>What the host tells the game about the machine, and what the game asks of it in return.</summary>
public sealed class DeviceInfo
{
    /// <summary>The value of <see cref="SleepTimeout"/> that keeps the display awake.</summary>
    public const int NeverSleep = -1;

    public required string DataFolder { get; init; }

    /// <summary>The system's language as two lower-case letters (ISO 639-1).</summary>
    public string Language { get; init; } = "en";

    /// <summary>The width of the display in pixels.</summary>
    public int ScreenWidth { get; init; } = (int)Stage.Width;

    /// <summary>Makes every random draw of the run repeatable.</summary>
    public int? FixedSeed { get; init; }

    public int SleepTimeout { get; set; }

    /// <summary>How many times the resolution of pictures is halved; 0 leaves them as sharp as the window.</summary>
    public int TextureLimit { get; set; }
}

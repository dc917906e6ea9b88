namespace Vorn.Tests;

/// <summary>The circumstances that a driven app starts in. The defaults are a first launch in English.</summary>
public sealed record AppSetup
{
    /// <summary>One flag for each tutorial, which keeps it from being offered.</summary>
    public static IReadOnlyList<string> TutorialFlags { get; } =
    [
        StateControllerScript.BASE_CODING_TUTORIAL_KEY,
        StateControllerScript.ADVANCED_CODING_TUTORIAL_KEY,
        StateControllerScript.FREE_DRAWING_TUTORIAL_KEY,
        StateControllerScript.REAL_TIME_TUTORIAL_KEY,
        StateControllerScript.TANGRAM_TUTORIAL_JUMPED,
    ];

    /// <summary>Two letters (ISO 639-1).</summary>
    public string Language { get; init; } = "en";

    /// <summary>A folder that outlives the run, to try a restart or stored files. Unset, the run gets an empty one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Preferences that are set before the first scene is built, such as those of finished tutorials.</summary>
    public string[] Flags { get; init; } = [];

    /// <summary>Runs before the first scene is built, to fill the model or the data folder.</summary>
    public Action? Prepare { get; init; }

    public int Seed { get; init; } = 1;
}

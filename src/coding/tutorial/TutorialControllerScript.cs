namespace Vorn.Coding;

/// <summary>Announces the steps of the coding tutorials to the scene.</summary>
public sealed class TutorialControllerScript : AbstractSingletonScript<TutorialControllerScript>
{
#pragma warning disable CS0067
    public static event Action<int>? TutorialStepStarted;
    public static event Action<int>? TutorialStepEnded;
    public static event Action? TutorialStarted;
    public static event Action? TutorialEnded;
    public static event Action? VornTapStarted;
    public static event Action? VornTapEnded;
    public static event Action? StartExecutingSequenceInTutorial;
    public static event Action? EndExecutingSequenceInTutorial;
#pragma warning restore CS0067

    public bool IsDoingTutorial { get; private set; }
}

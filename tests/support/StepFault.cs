namespace Vorn.Tests;

/// <summary>How the chosen step of a <see cref="FallibleDisk"/> goes wrong.</summary>
public enum StepFault
{
    /// <summary>It fails, and a try again works.</summary>
    Once,

    /// <summary>It fails, and so does every later step on its file or folder, as when it can be neither changed nor removed.</summary>
    Stuck,

    /// <summary>It and every later step do nothing, as if the app had been killed just before it.</summary>
    Kill,
}

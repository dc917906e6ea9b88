namespace Vorn.Tests;

/// <summary>Ends the app's work at the step at which a <see cref="FallibleDisk"/> counts it as killed.</summary>
public sealed class KilledException(int step) : Exception($"Killed at step {step}.");

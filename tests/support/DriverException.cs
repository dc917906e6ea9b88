namespace Vorn.Tests;

/// <summary>The app could not be played as asked, or logged an error while it was.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);

namespace Vorn.App;

/// <summary>No window could be opened. The message is one line for the person who started the app.</summary>
public sealed class WindowException(string reason) : Exception($"Vorn needs a display and could not open its window: {reason}");

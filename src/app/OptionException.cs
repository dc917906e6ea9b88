namespace Vorn.App;

/// <summary>The command line asks for what the app does not know. The message is one line for whoever started it.</summary>
public sealed class OptionException(string fault) : Exception($"vorn: {fault}");

namespace Vorn;

/// <summary>One step of a program: a move, a turn or the call of a procedure.</summary>
public sealed class Command(string command, int argument)
{
    public string command { get; } = command;

    /// <summary>Centimetres for a move, degrees for a turn, the repeat count for a call.</summary>
    public int argument { get; set; } = argument;

    public override string ToString() => FormattableString.Invariant($"{command} {argument}");
}

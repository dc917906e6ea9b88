/*
 * Holds the codes exchanged with the robot, already in the hex form that is written, so a payload
 * is built by joining strings. A forward move of 15 becomes 30303031, 20, 30303135. The codes also
 * serve as switch patterns, so they must stay distinct constants.
 */
namespace Bluetooth;

public sealed partial class BluetoothCommandScript
{
    // What the app can send: the hex text of four ASCII digits.
    public const string FORWARD = "30303031"; // 0001
    public const string BACKWARD = "30303032"; // 0002
    public const string RIGHT = "30303033"; // 0003
    public const string LEFT = "30303034"; // 0004
    public const string SAY = "30313030"; // 0100
    public const string LED = "30333030"; // 0300
    public const string POSITIVE = "30343030"; // 0400
    public const string NEGATIVE = "30353030"; // 0500
    public const string DRAW = "30363030"; // 0600
    public const string STARTLOOP = "30373030"; // 0700
    public const string ENDLOOP = "30373031"; // 0701
    public const string DAY = "30383030"; // 0800
    public const string TIME = "30383031"; // 0801
    /// <summary>
    /// OwesStop looks for a queued payload equal to this, so a stop must be queued without an
    /// argument.
    /// </summary>
    public const string STOP = "31303030"; // 1000
    public const string BEGINSEQUENCE = "31313030"; // 1100
    public const string ENDSEQUENCE = "31313031"; // 1101
    public const string STATUS = "34303030"; // 4000

    // What the robot sends.
    public const string EXECUTED = "32303030"; // 2000
    public const string READY = "34313030"; // 4100
    public const string BUSY = "34323030"; // 4200

    /// <summary>Stands between a code and its argument.</summary>
    public const string SPACE = "20";

    /// <summary>
    /// Keeps the order and adds no frame markers, since Frame puts them around the result.
    /// </summary>
    public static string[] GetSequenceFromCommandList(IEnumerable<BluetoothCommand> commands) =>
        [.. commands.Select(command => command.Payload)];
}

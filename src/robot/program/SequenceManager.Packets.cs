/*
 * Packs the main list into packets for the robot and translates command names into its script.
 * GetBluetoothSequence fills the last packet until the next step no longer fits, then opens
 * another, reading procedure bodies from the live model.
 */
using Bluetooth;

namespace Vorn;

public static partial class SequenceManager
{
    public const int BLUETOOTH_SEQUENCE_PACKET_LIMIT = 35;

    const int LoopCommands = 2;

    /// <summary>The program as packets, at least one. A call is never split, and a repeated one becomes a loop.</summary>
    public static List<BluetoothSubSequence> GetBluetoothSequence(int maxSplitDim)
    {
        var packet = new BluetoothSubSequence(0, []);
        List<BluetoothSubSequence> packets = [packet];
        foreach (var step in sequence)
        {
            var body = IsProcedure(step) ? procedures[step.command] : [step];
            // A call with a count of zero or less still runs once.
            var repeats = IsProcedure(step) ? Math.Max(step.argument, 1) : 1;
            var isLoop = repeats > 1;

            // With a limit of 35, a packet of 30 has no room for a repeated body of 4: 30 + 4 + 2
            // is 36, so a new packet starts.
            if (packet.Commands.Count + body.Count + (isLoop ? LoopCommands : 0) > maxSplitDim)
                packets.Add(packet = new BluetoothSubSequence(0, []));
            if (isLoop)
                packet.Commands.Add(new BluetoothCommand(BluetoothCommandScript.STARTLOOP, repeats));
            packet.Commands.AddRange(body.Select(ToBluetoothCommand));
            if (isLoop)
                packet.Commands.Add(new BluetoothCommand(BluetoothCommandScript.ENDLOOP));
            // Counts the moves as carried out, without the loop markers: a body of 4 repeated 3
            // times adds 12 here but 6 commands.
            packet.Lenght += body.Count * repeats;
        }
        return packets;
    }

    /// <summary>
    /// Anything but the four moves, null and procedure names included, gives an empty string.
    /// </summary>
    public static string GetBluetoothCommandScriptFromCommandName(string? commandName) => commandName switch
    {
        FORWARD => BluetoothCommandScript.FORWARD,
        BACKWARD => BluetoothCommandScript.BACKWARD,
        LEFT => BluetoothCommandScript.LEFT,
        RIGHT => BluetoothCommandScript.RIGHT,
        _ => "",
    };

    // The robot cannot turn by less than the lower limit, so it goes the long way round instead.
    static BluetoothCommand ToBluetoothCommand(Command move) => move switch
    {
        { command: LEFT, argument: < ANGLE_LOWER_LIMIT } => new(BluetoothCommandScript.RIGHT, ANGLE_UPPER_LIMIT - move.argument),
        { command: RIGHT, argument: < ANGLE_LOWER_LIMIT } => new(BluetoothCommandScript.LEFT, ANGLE_UPPER_LIMIT - move.argument),
        _ => new(GetBluetoothCommandScriptFromCommandName(move.command), move.argument),
    };
}

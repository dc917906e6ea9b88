using System.Diagnostics;

namespace Bluetooth;

public sealed partial class BluetoothCommandScript
{
    const float SimulatedWriteTime = 1;

    /// <summary>The name of a code, or the empty string.</summary>
    public static string GetCommandPseudoCodeForDebug(string command) => command switch
    {
        FORWARD => nameof(FORWARD),
        BACKWARD => nameof(BACKWARD),
        RIGHT => nameof(RIGHT),
        LEFT => nameof(LEFT),
        SAY => nameof(SAY),
        LED => nameof(LED),
        POSITIVE => nameof(POSITIVE),
        NEGATIVE => nameof(NEGATIVE),
        DRAW => nameof(DRAW),
        STARTLOOP => nameof(STARTLOOP),
        ENDLOOP => nameof(ENDLOOP),
        DAY => nameof(DAY),
        TIME => nameof(TIME),
        STOP => nameof(STOP),
        BEGINSEQUENCE => nameof(BEGINSEQUENCE),
        ENDSEQUENCE => nameof(ENDSEQUENCE),
        STATUS => nameof(STATUS),
        READY => nameof(READY),
        BUSY => nameof(BUSY),
        _ => "",
    };

    /// <summary>An argument's hex text as a number with its unit, such as "15 cm" or "90°".</summary>
    public static string GetArgumentPseudoCodeForDebug(string command, string argument)
    {
        if (HexText.Decode(argument) is not [.. var leadingDigits, var lastDigit])
            return "";
        var gap = command is FORWARD or BACKWARD ? " " : "";
        return leadingDigits.TrimStart('0') + lastDigit + gap + new BluetoothCommand(command).GetCommandMeasureUnit();
    }

    /// <summary>A payload in words, such as "FORWARD 15 cm".</summary>
    public static string Describe(string payload)
    {
        var words = HexText.Decode(payload).Split(' ').Select(HexText.Encode).ToArray();
        var argument = GetArgumentPseudoCodeForDebug(words[0], words.ElementAtOrDefault(1) ?? "");
        return $"{GetCommandPseudoCodeForDebug(words[0])} {argument}".Trim();
    }

    /// <summary>Drains the queue as if the robot had confirmed every write, for a back-end that confirms none.</summary>
    public IEnumerator<Wait> SimulateCallback()
    {
        yield return Wait.Seconds(SimulatedWriteTime);
        for (var left = commandBuffer.Count; left > 0 && head == Head.InFlight; left--)
        {
            OnCharacteristicWrite("", "");
            yield return Wait.For(nextWrite!);
        }
    }

    [Conditional("DEBUG")]
    static void WriteRequestFeedback(string payload) => Log.Debug($"BLUETOOTH: {Describe(payload)}");
}

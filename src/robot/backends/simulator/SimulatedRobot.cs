using System.Globalization;
using static Bluetooth.BluetoothCommandScript;

namespace Bluetooth.Simulator;

/// <summary>A robot that exists only in the app, together with the radio that reaches it.</summary>
/// <param name="log">Gets a line for every command that the robot receives.</param>
public sealed partial class SimulatedRobot(TextWriter? log = null) : IBleCentral
{
    const float PhraseSeconds = 0.7f;

    readonly List<string> received = [];

    /// <summary>The frame being received, loops unrolled, or null outside a frame.</summary>
    List<BluetoothCommand>? frame;
    (int Start, int Repeats)? loop;
    float phraseSecondsLeft;

    /// <summary>Every command so far, as it came over the air: "0001 0015".</summary>
    public IReadOnlyList<string> Received => received;

    /// <summary>The robot stands still and silent, with nothing left to do or to report.</summary>
    public bool IsIdle => !IsBusy && frame is null && phraseSecondsLeft <= 0 && reports.Count == 0;

    /// <summary>Forgets the commands and the line so far, and puts the robot back on the origin, facing up.</summary>
    public void ClearRecord()
    {
        received.Clear();
        trace.Clear();
        trace.Add(Vector2.Zero);
        Pose = actionStart = default;
    }

    static BluetoothCommand? Parse(string text) => text.Split(' ') switch
    {
        [var code] => new BluetoothCommand(HexText.Encode(code)),
        [var code, { Length: 4 } digits] when digits.All(char.IsAsciiDigit) =>
            new BluetoothCommand(HexText.Encode(code), int.Parse(digits, CultureInfo.InvariantCulture)),
        _ => null,
    };

    void Receive(string text)
    {
        received.Add(text);
        log?.WriteLine($"{Name}: {text,-9}  {Describe(HexText.Encode(text))}");
        if (Parse(text) is { } command)
            Obey(command);
    }

    void Obey(BluetoothCommand command)
    {
        switch (command.CommandString)
        {
            case STOP:
                frame = null;
                phraseSecondsLeft = 0;
                Halt();
                break;
            case STATUS:
                Notify(IsBusy ? BUSY : READY);
                break;
            case BEGINSEQUENCE:
                frame = [];
                loop = null;
                break;
            case var _ when frame is not null:
                Record(command, frame);
                break;
            case SAY:
                phraseSecondsLeft = PhraseSeconds;
                break;
            case FORWARD or BACKWARD or LEFT or RIGHT:
                Steer(command);
                break;
        }
    }

    void Record(BluetoothCommand command, List<BluetoothCommand> actions)
    {
        switch (command.CommandString)
        {
            case STARTLOOP:
                loop = (actions.Count, command.ArgumentValue);
                break;
            case ENDLOOP when loop is var (start, repeats):
                var body = actions[start..];
                for (var turn = 1; turn < repeats; turn++)
                    actions.AddRange(body);
                loop = null;
                break;
            case ENDSEQUENCE:
                frame = null;
                Perform(actions);
                break;
            case FORWARD or BACKWARD or LEFT or RIGHT or SAY or LED or POSITIVE or NEGATIVE or DRAW:
                actions.Add(command);
                break;
        }
    }
}

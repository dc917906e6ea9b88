using System.Globalization;
using System.Text;
using Vorn.Tests;
using static Vorn.SequenceManagement.SequenceUtils;
using static Vorn.SequenceManager;

namespace Vorn;

/// <summary>Converts pseudo-programs, one step a line ("F 10", "B 5", "L 90", "R 45"), into program files.</summary>
public sealed class JSONSerializerScript(string inputFolder, string outputFolder)
{
    /// <summary>A move may be spelt with two letters, as in "FW10", so its second character never counts.</summary>
    const int MoveDigitsStart = 2;
    const int TurnDigitsStart = 1;

    /// <summary>Converts every text file of the input folder, if there is such a folder.</summary>
    public void Serialize()
    {
        if (!Directory.Exists(inputFolder))
            return;

        foreach (var path in Directory.EnumerateFiles(inputFolder, "*.txt"))
            SerializeSequence(path);
    }

    public void SerializeSequence(string path)
    {
        var steps = File.ReadLines(path).Where(line => !string.IsNullOrWhiteSpace(line)).Select(ToCommand);
        var procedures = new[] { P1, P2, P3, P4 }.Select(name => new Procedure(name, []));
        var output = Path.Combine(outputFolder, Path.GetFileNameWithoutExtension(path) + ".json");
        var json = new Sequence(steps, procedures).ToJson() + "\n";

        // What a run cut off left goes even where the shape stays as it is.
        Draft.RemoveLeftovers(output);
        // A file written again, even the same, is newer, and the next start would build for it.
        if (File.Exists(output) && File.ReadAllText(output) == json)
            return;
        Directory.CreateDirectory(outputFolder);
        using var draft = new Draft(output);
        draft.Stream.Write(Encoding.UTF8.GetBytes(json));
        draft.PutInPlace();
    }

    /// <summary>The number that all digits from that position on make together, or the command's default without any.</summary>
    /// <remarks>Like any other number out of the editor's bounds it is kept, for the shape's test to find, and one beyond
    /// the range of an argument is kept as the largest that there is.</remarks>
    public static int CheckArgument(string pseudoCommand, int substringStartAt, string command)
    {
        var digits = string.Concat(pseudoCommand.Skip(substringStartAt).Where(char.IsAsciiDigit));
        if (digits == "")
            return GetDefaultArgument(command, isAdvancedMode: false);
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;
    }

    static Command ToCommand(string line) => line[0] switch
    {
        'F' => new Command(FORWARD, CheckArgument(line, MoveDigitsStart, FORWARD)),
        'B' => new Command(BACKWARD, CheckArgument(line, MoveDigitsStart, BACKWARD)),
        'L' => new Command(LEFT, CheckArgument(line, TurnDigitsStart, LEFT)),
        'R' => new Command(RIGHT, CheckArgument(line, TurnDigitsStart, RIGHT)),
        _ => new Command("", 0),
    };
}

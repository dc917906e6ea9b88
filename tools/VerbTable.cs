namespace Vorn.Tools;

/// <summary>The README's table of the verbs of dev.sh, so that what each does is written in one place.</summary>
static class VerbTable
{
    const string Heading = "| `./dev.sh …` |";

    /// <summary>A line for each row: how the verb is called, and what it does.</summary>
    public static List<string> Lines()
    {
        var rows = Rows();
        var width = rows.Max(row => row[0].Length);
        return [.. rows.Select(row => $"  {row[0].PadRight(width)}  {row[^1]}")];
    }

    /// <summary>How a verb is called, such as "figure NAME FILE.png". A row may give several: "sounds, shapes".</summary>
    public static string UsageOf(string verb) => Rows()
        .SelectMany(row => row[0].Split(", "))
        .First(call => call == verb || call.StartsWith(verb + " ", StringComparison.Ordinal));

    static List<string[]> Rows() => [.. File.ReadLines(SourceTree.PathOf("README.md"))
        .SkipWhile(line => !line.StartsWith(Heading, StringComparison.Ordinal))
        .Skip(2)
        .TakeWhile(line => line.StartsWith('|'))
        .Select(line => line.Replace("`", "", StringComparison.Ordinal).Trim('|', ' ').Split(" | "))];
}

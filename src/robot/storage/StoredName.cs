using System.Buffers;
using System.Text.RegularExpressions;

namespace Vorn;

/// <summary>The rules for the names of stored programs and drawings.</summary>
/// <remarks>
/// A name that the store has listed leads back to the very file it came from; its <see cref="Caption"/> may not.
/// An entry therefore shows the caption, but keeps the name and hands that back.
/// </remarks>
public static partial class StoredName
{
    public const int MaxLength = 40;

    static readonly SearchValues<char> ForbiddenInFileNames = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>The order in which names are listed.</summary>
    public static StringComparer Order => StringComparer.InvariantCultureIgnoreCase;

    /// <summary>Drops the punctuation of what the child typed, and the spaces it leaves at either end. False if no new
    /// file can have the name left.</summary>
    public static bool TryClean(string typed, out string name)
    {
        name = Punctuation.Replace(typed, "").Trim();
        return IsValid(name);
    }

    /// <summary>Whether a new file may be given this name on this system.</summary>
    public static bool IsValid(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= MaxLength
        && !name.ContainsAny(ForbiddenInFileNames)
        && name != "."
        && !name.Contains("..", StringComparison.Ordinal)
        && !ControlOrLineBreak.IsMatch(name)
        && !(OperatingSystem.IsWindows() && WindowsDevice.IsMatch(name));

    /// <summary>The name in capitals, as the app's language writes them.</summary>
    public static string Caption(string name) => LocalizationManager.ToUpper(name);

    /// <summary>Whether two names differ in case at most, in whatever language.</summary>
    public static bool AreSame(string one, string other) => Folded(one) == Folded(other);

    internal static string ForNewFile(string name) => name.ToLowerInvariant();

    static string Folded(string name) => ForNewFile(name).ToUpperInvariant();

    [GeneratedRegex(@"[^\w\d\s]")]
    static partial Regex Punctuation { get; }

    [GeneratedRegex(@"[\p{Cc}\p{Zl}\p{Zp}]")]
    static partial Regex ControlOrLineBreak { get; }

    [GeneratedRegex(@"^(con|prn|aux|nul|(com|lpt)[0-9¹²³]) *(\.|$)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    static partial Regex WindowsDevice { get; }
}

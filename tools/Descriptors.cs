using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorn.Tools;

/// <summary>The descriptors that the tools were given by whoever started them, such as the standard output, the pipe of
/// "| wc -c" or a file opened for them by "3> file", told from those that the runtime opens for itself.</summary>
/// <remarks>A path of /dev/fd, /dev/stdout, /proc/self/fd or /proc/PID/fd leads to either kind alike, and one of the
/// runtime's may be a library that it runs on, or a pipe that only it reads. Only Linux is asked: elsewhere no path
/// leads to a descriptor.</remarks>
public static partial class Descriptors
{
    /// <summary>The start of the line of /proc/self/fdinfo that gives a descriptor's flags, in octal.</summary>
    const string FlagsLabel = "flags:";

    /// <summary>O_CLOEXEC, among the flags.</summary>
    const int CloseOnExec = 0x80000;

    /// <summary>As many links as the system follows on the way to a file.</summary>
    const int MostLinks = 40;

    /// <summary>Whether a path leads to, or through, a descriptor that the tools were not given: one that the runtime
    /// opened, one that is not open, as the standard output that the shell closed, or one of another process.</summary>
    public static bool IsNotGiven(string path) =>
        Reached(path) is (var process, var number) && (process != Environment.ProcessId || !WasGiven(number));

    /// <summary>Whether a descriptor of the tools is open without close-on-exec: a descriptor stays open through the start
    /// of a program only without it, and the runtime opens each of its own with it.</summary>
    static bool WasGiven(int number)
    {
        try
        {
            var flags = File.ReadLines($"/proc/self/fdinfo/{number}")
                .First(line => line.StartsWith(FlagsLabel, StringComparison.Ordinal))[FlagsLabel.Length..];
            return (Convert.ToInt32(flags.Trim(), 8) & CloseOnExec) == 0;
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            return false;
        }
    }

    /// <summary>The descriptor that a path comes to, as its process and number, on its way through each folder and link
    /// that the path names; or null for a path that comes to none.</summary>
    /// <remarks>Each link is followed as the system follows it, but for a descriptor's own, which leads to a pipe or a
    /// file without passing through a name of it.</remarks>
    static (int Process, int Number)? Reached(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var ahead = new Stack<string>(path.Split('/').Reverse());
        var at = path.StartsWith('/') ? "/" : Environment.CurrentDirectory;
        for (var links = 0; ahead.TryPop(out var name);)
        {
            if (name is "" or ".")
                continue;
            if (name == "..")
            {
                at = Path.GetDirectoryName(at) ?? "/";
                continue;
            }
            var next = Path.Join(at, name);
            if (Descriptor().Match(next) is { Success: true } found)
                return (int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture),
                    int.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture));

            string? target;
            try
            {
                target = new FileInfo(next).LinkTarget;
            }
            catch (Exception fault) when (Refusal.IsFault(fault))
            {
                // A link that cannot be read is one that the system cannot follow either.
                return null;
            }
            if (target is null)
            {
                at = next;
                continue;
            }
            if (++links > MostLinks)
                return null;
            foreach (var part in target.Split('/').Reverse())
                ahead.Push(part);
            if (target.StartsWith('/'))
                at = "/";
        }
        return null;
    }

    /// <summary>A descriptor's own path: /proc/PID/fd/N, or /proc/PID/task/TID/fd/N of one of the process's threads.</summary>
    [GeneratedRegex("^/proc/([0-9]{1,9})/(?:task/[0-9]+/)?fd/([0-9]{1,9})$")]
    private static partial Regex Descriptor();
}

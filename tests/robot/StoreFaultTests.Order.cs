namespace Vorn.Tests.Robot;

// The order of the steps that makes a save, and the recovery of one, last through a power cut.
public sealed partial class StoreFaultTests
{
    /// <summary>What, among the steps that a run took on a sound disk, breaks that order: each draft is flushed before it
    /// takes its place, the folder is flushed once a journal is in place before any file takes its place, and after the
    /// files have, before their journal goes. A journal that goes before any file of it has moved gives its save up, and
    /// needs no flush.</summary>
    /// <returns>Null if nothing does.</returns>
    static string? Disorder(List<FallibleDisk.Step> steps)
    {
        HashSet<string> unflushed = [];
        string? journal = null;
        var isMoved = false;
        foreach (var (name, path, draft) in steps)
        {
            switch (name)
            {
                case nameof(FallibleDisk.WriteDraft):
                    unflushed.Add(path);
                    break;
                case nameof(FallibleDisk.FlushFile):
                    unflushed.Remove(path);
                    break;
                case nameof(FallibleDisk.FlushFolder):
                    (journal, isMoved) = (null, false);
                    break;
                case nameof(FallibleDisk.Rename) when unflushed.Contains(draft!):
                    return $"'{Path.GetFileName(path)}' took its place before its draft was flushed";
                case nameof(FallibleDisk.Rename) when IsJournal(path):
                    journal = path;
                    break;
                case nameof(FallibleDisk.Rename) when journal is not null:
                    return $"'{Path.GetFileName(path)}' took its place before the folder was flushed once '{Path.GetFileName(journal)}' was in place";
                case nameof(FallibleDisk.Rename):
                    isMoved = true;
                    break;
                case nameof(FallibleDisk.Remove) when IsJournal(path) && isMoved:
                    return $"'{Path.GetFileName(path)}' went before the folder was flushed after its files took their place";
            }
        }
        return null;
    }

    static bool IsJournal(string path) => path.EndsWith(".replacing", StringComparison.Ordinal);
}

using System.Runtime.ExceptionServices;

namespace Vorn.Engine;

/// <summary>Replaces files so that a crash, a full disk or a failed rename leaves either the old content or the new, never a mix.</summary>
/// <remarks>
/// Files of one folder that belong together are replaced under a journal of their own, which lists them once all their
/// drafts are on the disk. While it is there, the drafts are the files that count, and a recovery puts them in place.
/// A draft that no journal lists is left from a kill and counts for nothing. Each set of files has its own journal, so
/// that one whose rename keeps failing holds up no other.
/// Every change and recovery holds the folder's <see cref="FolderLock"/>, so that another copy of the app never takes
/// the drafts of a save under way for those of a kill.
/// </remarks>
public static class AtomicFile
{
    const string DraftEnding = ".tmp";
    const string JournalEnding = ".replacing";

    /// <summary>In bytes: a journal lists a few names, and a name is at most some hundreds of bytes long.</summary>
    const int LargestJournal = 16 * 1024;

    /// <summary>Ends each name in a journal. No file name can hold it, while a copied-in one can hold a line break.</summary>
    const char NameEnd = '\0';

    public static void Write(string path, string text) => WriteAll(FileSteps.Default, (path, text));

    /// <inheritdoc cref="WriteAll(FileSteps, ReadOnlySpan{ValueTuple{string, string}})"/>
    public static void WriteAll(params ReadOnlySpan<(string Path, string Text)> files) => WriteAll(FileSteps.Default, files);

    /// <summary>Writes files of one folder that belong together: none is replaced until all are safely on the disk.</summary>
    /// <remarks>
    /// A replacement of any of them that was cut short is finished first. Once the journal is in place, the new files
    /// are the ones that count: a rename that fails after that leaves the journal and the drafts for a recovery. The
    /// files are written once their renames are done, whatever the flush of the folder or the removal of the journal
    /// after them gives.
    /// </remarks>
    public static void WriteAll(FileSteps steps, params ReadOnlySpan<(string Path, string Text)> files)
    {
        var folder = Path.GetDirectoryName(files[0].Path)!;
        var paths = Array.ConvertAll(files.ToArray(), file => file.Path);
        var journal = paths.Length > 1 ? Path.Combine(folder, "." + Path.GetFileName(paths[0]) + JournalEnding) : null;
        using var folderLock = FolderLock.Take(folder);
        Recover(folder, steps, paths);

        // A single file takes its place at once, a set once its journal does.
        var first = journal ?? paths[0];
        List<string> drafts = [];
        try
        {
            foreach (var (path, text) in files)
                WriteDraft(path + DraftEnding, text, steps, drafts);
            if (journal is not null)
                WriteDraft(journal + DraftEnding, string.Concat(paths.Select(path => Path.GetFileName(path) + NameEnd)), steps, drafts);
            steps.Rename(first + DraftEnding, first);
        }
        catch
        {
            RemoveUnlisted(drafts, steps);
            throw;
        }

        if (journal is null)
        {
            FlushDone(folder, steps, $"The save of '{first}'");
            return;
        }
        steps.FlushFolder(folder);

        // Each of the drafts must take its place for the save to be done, so none is passed over.
        foreach (var path in paths)
            steps.Rename(path + DraftEnding, path);

        // The save is done. Until the folder is flushed, the journal keeps it for a recovery after a power cut.
        try
        {
            steps.FlushFolder(folder);
            steps.Remove(journal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var saved = string.Join("', '", paths);
            Log.Warning($"The save of '{saved}' is done, and its journal is left for the next look to remove: {error.Message}");
        }
    }

    /// <summary>Finishes the replacements of these files that a kill or a failed rename cut short. Call it before reading them.</summary>
    /// <exception cref="IOException">One of them still cannot be finished; it is kept for another try.</exception>
    public static void Recover(string folder, FileSteps steps, IReadOnlyCollection<string> paths)
    {
        var names = paths.Select(path => Path.GetFileName(path)).ToHashSet();
        Recover(folder, steps, names.Contains);
    }

    /// <summary>Finishes the replacements that a kill or a failed rename cut short of the files whose names are
    /// among these, whether a draft of them or they are in place. Call it before looking for those files.</summary>
    /// <param name="isAmong">Takes the name of a file that a replacement lists.</param>
    /// <exception cref="IOException">One of them still cannot be finished; it is kept for another try.</exception>
    public static void Recover(string folder, FileSteps steps, Func<string, bool> isAmong) =>
        EndEach(folder, isAmong, journal => Finish(journal, steps));

    /// <summary>Ends, as a delete must before the files go, each replacement of the files whose names are among these:
    /// one that has put a draft in place is finished, and one that has not is given up.</summary>
    /// <inheritdoc cref="Recover(string, FileSteps, Func{string, bool})" path="/param"/>
    /// <exception cref="IOException">A replacement that has begun cannot be finished; it and all the rest are kept.</exception>
    public static void EndReplacements(string folder, FileSteps steps, Func<string, bool> isAmong) =>
        EndEach(folder, isAmong, journal => End(journal, steps));

    /// <summary>Ends each replacement of the files whose names are among these, in one hold of the folder.</summary>
    static void EndEach(string folder, Func<string, bool> isAmong, Action<Journal> end)
    {
        if (!Directory.Exists(folder))
            return;
        using var folderLock = FolderLock.Take(folder);
        foreach (var journal in JournalsListing(folder, isAmong))
            end(journal);
    }

    /// <summary>Finishes every replacement of the folder that a kill or a failed rename cut short, each on its own, and
    /// removes the drafts that a kill left before their journal was in place. Call it when the app starts.</summary>
    /// <exception cref="IOException">A replacement still cannot be finished; the others are finished all the same.</exception>
    public static void Recover(string folder, FileSteps steps)
    {
        // A folder that is not there holds nothing to recover, and one that a save makes is locked before it is written.
        if (!Directory.Exists(folder))
            return;
        using var folderLock = FolderLock.Take(folder);
        var failures = new List<ExceptionDispatchInfo>();
        HashSet<string> awaited = [];
        foreach (var journal in Journals(folder))
        {
            if (!Try(() => Finish(journal, steps), failures))
                awaited.UnionWith(journal.Names.Select(name => name + DraftEnding));
        }

        foreach (var draft in FilesOf(folder).Where(file => file.EndsWith(DraftEnding, StringComparison.Ordinal)))
        {
            if (!awaited.Contains(Path.GetFileName(draft)))
                Try(() => steps.Remove(draft), failures);
        }
        failures.FirstOrDefault()?.Throw();
    }

    /// <summary>Deletes a file so that no recovery brings it back, and makes that last; or, if it fails, leaves the file
    /// whole with those that it belongs with.</summary>
    /// <exception cref="IOException">The file is still there.</exception>
    /// <remarks>A replacement that the file takes part in is ended before the file goes.</remarks>
    public static void Delete(string path, FileSteps steps)
    {
        var folder = Path.GetDirectoryName(path)!;
        using var folderLock = FolderLock.Take(folder);
        EndReplacements(folder, steps, name => name == Path.GetFileName(path));
        steps.Remove(path);
        FlushDone(folder, steps, $"The delete of '{path}'");
    }

    /// <summary>Keeps every other copy of the app from changing or recovering the folder until it is disposed, so that
    /// files that belong together are read as one save left them. The thread that took it must dispose of it.</summary>
    public static IDisposable Lock(string folder) => FolderLock.Take(folder);

    /// <summary>Puts in place each draft that the journal lists and that is still there, makes that last, then removes the journal.</summary>
    static void Finish(Journal journal, FileSteps steps)
    {
        PutInPlace(journal, steps);
        steps.Remove(journal.Path);
    }

    /// <summary>Puts in place each draft that the journal lists and that is still there, and makes that last.</summary>
    static void PutInPlace(Journal journal, FileSteps steps)
    {
        var folder = Path.GetDirectoryName(journal.Path)!;
        foreach (var path in journal.Names.Select(name => Path.Combine(folder, name)).Where(path => File.Exists(path + DraftEnding)))
            steps.Rename(path + DraftEnding, path);
        steps.FlushFolder(folder);
    }

    /// <summary>Ends a replacement for a delete: one that has put a draft in place is finished, since only that makes
    /// its files agree again, and one that has not is given up, so that the old files stay as they were.</summary>
    /// <remarks>
    /// A listed draft that is gone was put in place, never given up: only the removal of the journal gives a replacement
    /// up, and no listed draft goes before it. A replacement that has begun and cannot be finished fails the delete,
    /// which then touches nothing more.
    /// </remarks>
    static void End(Journal journal, FileSteps steps)
    {
        var folder = Path.GetDirectoryName(journal.Path)!;
        var drafts = journal.Names.Select(name => Path.Combine(folder, name) + DraftEnding).ToList();
        if (!drafts.All(File.Exists))
        {
            Finish(journal, steps);
            return;
        }
        steps.Remove(journal.Path);
        RemoveUnlisted(drafts, steps);
    }

    /// <summary>Flushes the folder after a change that its one rename or removal has done. A flush that fails then
    /// undoes nothing: should a power cut undo the change, the file comes back whole, as it was before.</summary>
    /// <param name="change">What the warning says may not last.</param>
    static void FlushDone(string folder, FileSteps steps, string change)
    {
        try
        {
            steps.FlushFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{change} may not last through a power cut: {error.Message}");
        }
    }

    /// <summary>Removes what it can of drafts that no journal lists. A draft that is left counts for nothing, and the
    /// next start removes it.</summary>
    static void RemoveUnlisted(List<string> drafts, FileSteps steps)
    {
        List<ExceptionDispatchInfo> ignored = [];
        foreach (var draft in drafts)
            Try(() => steps.Remove(draft), ignored);
    }

    /// <summary>Does a step, keeping a failure of the disk for later rather than stopping at it.</summary>
    /// <returns>False if it failed.</returns>
    static bool Try(Action step, List<ExceptionDispatchInfo> failures)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failures.Add(ExceptionDispatchInfo.Capture(error));
            return false;
        }
    }

    static List<Journal> JournalsListing(string folder, Func<string, bool> isAmong) =>
        [.. Journals(folder).Where(journal => journal.Names.Any(isAmong))];

    /// <summary>The replacements of the folder that are under way or were cut short.</summary>
    /// <remarks>A journal that a save wrote lists a file at least, and is small. Whatever else has a journal's name, such
    /// as a pipe or a device, which has no length and whose reading might never end, or a link that leads to no file,
    /// is left alone, so that it holds up no save.</remarks>
    static List<Journal> Journals(string folder)
    {
        List<Journal> journals = [];
        foreach (var file in FilesOf(folder).Where(file => file.EndsWith(JournalEnding, StringComparison.Ordinal)))
        {
            if (TextFile.Length(file) is 0 or > LargestJournal)
                Log.Warning($"'{file}' is left alone, since no save can have written it.");
            else
                journals.Add(new(file, Listed(TextFile.Read(file, LargestJournal))));
        }
        return journals;
    }

    /// <summary>The names of the files that a journal lists. A journal without a <see cref="NameEnd"/> is of an earlier
    /// version, which wrote one name a line.</summary>
    static string[] Listed(string text)
    {
        char[] ends = text.Contains(NameEnd) ? [NameEnd] : ['\r', '\n'];
        return [.. text.Split(ends, StringSplitOptions.RemoveEmptyEntries).Select(name => Path.GetFileName(name))];
    }

    static IEnumerable<string> FilesOf(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", new EnumerationOptions { AttributesToSkip = 0 })
            : [];

    /// <param name="Names">The names of the files that it lists, in the folder that it is in.</param>
    readonly record struct Journal(string Path, string[] Names);

    /// <summary>Writes a draft in place of whatever has its name, such as a draft that a kill left or a link, which is
    /// removed rather than followed.</summary>
    /// <param name="drafts">Gains the draft before it is written, so that one cut short is removed with the others.</param>
    static void WriteDraft(string draft, string text, FileSteps steps, List<string> drafts)
    {
        drafts.Add(draft);
        steps.Remove(draft);
        steps.WriteDraft(draft, text);
        steps.FlushFile(draft);
    }
}

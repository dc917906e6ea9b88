/*
 * Runs the gallery from the command line and reports how many pictures it wrote. Run checks
 * everything that can be checked before an app starts: the arguments, the language, the chapter
 * filter and the folders. Show then plays every wanted chapter once for each language, with a
 * Gallery whose shot saves a frame and counts it. Console errors are held back meanwhile, so each
 * way out of Show has to put the console's own writer back.
 */
namespace Vorn.Tools.Pictures;

/// <summary>Renders every scene, popup and tutorial step to DIR/language/name.png.</summary>
static class GalleryCommand
{
    internal static readonly Refusal Refusal = new("gallery", () =>
    [
        $"languages: {string.Join(' ', Gallery.Languages)}",
        $"chapters:  {string.Join(' ', Gallery.ChapterNames)}, or the beginning of one",
    ]);

    public static int Run(string[] args)
    {
        if (args is [_, _, _, var surplus, ..])
            return Refusal.Surplus(surplus);
        if (args is not [var folder, .. var filters])
            return Refusal.Usage();
        if (Refusal.UnfitFolder("DIR", folder) is { } refused)
            return refused;

        // A language given after the folder replaces the whole list. The check below looks only at
        // the first entry, which is enough because the full list passes by itself.
        var languages = filters is [var only, ..] ? [only] : Gallery.Languages;
        if (!Gallery.Languages.Contains(languages[0]))
            return Refusal.Because($"\"{languages[0]}\" is not one of the languages.");
        var wanted = filters.ElementAtOrDefault(1) ?? "";
        if (!Discovered.All<IChapter>(wanted).Any())
            return Refusal.Because($"no chapter's name begins with \"{wanted}\".");
        // Made creates the folder as it tests it. The search stops at the first failure, and
        // folders made before that stay.
        if (languages.Select(language => Path.Combine(folder, language)).FirstOrDefault(path => !Made(path)) is { } unmade)
            return Refusal.Fail($"cannot make the folder \"{unmade}\".");
        return Refusal.Failing(() => Show(folder, languages, wanted));
    }

    static int Show(string folder, string[] languages, string wanted)
    {
        // The chapters have the app meet a full disk and broken files on purpose, and it warns of each on the console.
        var console = Console.Error;
        using var warnings = new StringWriter();
        Console.SetError(warnings);
        var count = 0;
        string? unwritten = null;
        try
        {
            foreach (var language in languages)
            {
                var gallery = new Gallery(language, (app, name) =>
                {
                    var file = Path.Combine(folder, language, name + ".png");
                    try
                    {
                        app.SaveFrame(file);
                    }
                    catch (Exception fault) when (Refusal.IsFault(fault))
                    {
                        // Keeping the path before throwing on tells the outer catch that the fault
                        // came from writing a picture. Any other exception leaves this null,
                        // passes that catch by and reaches Failing in Run.
                        unwritten = file;
                        throw;
                    }
                    count++;
                });
                foreach (var chapter in Discovered.All<IChapter>(wanted))
                    chapter.Show(gallery);
            }
        }
        catch when (unwritten is not null)
        {
            // The finally block runs only after Fail has been evaluated, so without this line the
            // message would end up among the held-back warnings.
            Console.SetError(console);
            return Refusal.Fail($"cannot write the file \"{unwritten}\".");
        }
        finally
        {
            Console.SetError(console);
        }

        Console.WriteLine($"{count} pictures in {folder}");
        if (warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } lines)
            Console.WriteLine($"Left out: {lines.Length} warnings of the app about faults that the gallery causes on purpose.");
        // A run that took no picture counts as failed, even if nothing was thrown.
        return count > 0 ? 0 : 1;
    }

    /// <summary>
    /// An existing folder counts as made, since CreateDirectory accepts it, so a gallery can be
    /// rendered again into the same place.
    /// </summary>
    static bool Made(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            return false;
        }
    }
}

namespace Vorn.Tools.Pictures;

/// <summary>Renders every scene, popup and tutorial step to DIR/language/name.png.</summary>
static class GalleryCommand
{
    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var filters] || filters.Length > 2)
        {
            Console.Error.WriteLine("usage: ./dev.sh gallery DIR [LANGUAGE [CHAPTER]]");
            return 2;
        }

        var count = 0;
        var wanted = filters.ElementAtOrDefault(1) ?? "";
        foreach (var language in filters is [var only, ..] ? [only] : Gallery.Languages)
        {
            var gallery = new Gallery(language, (app, name) =>
            {
                app.SaveFrame(Path.Combine(folder, language, name + ".png"));
                count++;
            });
            foreach (var chapter in Discovered.All<IChapter>(wanted))
                chapter.Show(gallery);
        }

        Console.WriteLine($"{count} pictures in {folder}");
        return count > 0 ? 0 : 1;
    }
}

/*
 * Writes stored files straight to the data folder on disk, and works the list popups through the
 * driver, finding entries by their caption text.
 */
namespace Vorn.Tests;

/// <summary>The gestures of the list popups, and the files behind them.</summary>
public static class ListPlay
{
    /// <summary>Puts a file into the data folder, such as "Base/star.json".</summary>
    public static string StoreFile(this AppDriver app, string file, string text)
    {
        var path = Path.Join(app.DataFolder, file);
        // WriteAllText makes no folders, so a subfolder such as "Base" has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <param name="steps">Such as "forward 5, left 90".</param>
    public static string StoreProgram(this AppDriver app, string file, string steps)
    {
        // "forward 5" becomes {"command":"forward","argument":5}. The argument goes in unquoted,
        // so it must be a JSON number, and a step without one throws, as does an empty string.
        var commands = steps.Split(", ").Select(step => step.Split(' '))
            .Select(words => $$"""{"command":"{{words[0]}}","argument":{{words[1]}}}""");
        return app.StoreFile(file, $$"""{"sequence":[{{string.Join(',', commands)}}],"procedures":[]}""");
    }

    public static List<string> Captions(this AppDriver app) => app.All<ListEntry>().ConvertAll(entry => entry.GetText());

    /// <summary>
    /// Throws if no entry has this caption, and takes the first if several do.
    /// </summary>
    public static GameObject Entry(this AppDriver app, string caption) =>
        app.All<ListEntry>().First(entry => entry.GetText() == caption).GameObject;

    public static void HoldEntry(this AppDriver app, GameObject entry)
    {
        app.Press(entry);
        // The press outlasts the hold time, so that it counts as a hold before the release.
        app.Wait(Theme.EntryHoldTime + AppDriver.PopupTime);
        app.Release();
    }

    public static void SubmitName(this AppDriver app, string name)
    {
        app.Tap("NewName");
        app.Type(name);
        app.PressKey(Key.Enter);
    }
}

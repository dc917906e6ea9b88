/*
 * Gathers what is seen over any number of visits: Note is called as a monkey plays, and ToString
 * sums up at the end. Scenes are measured against the full list, but popups only against those
 * found in scenes that were noted, so an unvisited scene's popups are missing from the total.
 */
using Vorn.App;
using Vorn.Tests;

namespace Vorn.Tools.Monkeys;

/// <summary>Which scenes and popups the monkeys have seen, out of those there are. A popup is whatever has a fader.</summary>
public sealed class Coverage
{
    readonly HashSet<string> scenes = [];
    readonly Dictionary<string, bool> popups = [];

    public override string ToString()
    {
        List<string> missedPopups = [.. popups.Where(popup => !popup.Value).Select(popup => popup.Key).Order()];
        List<string> missed = [.. SceneList.All.Keys.Except(scenes), .. missedPopups];
        return $"Reached {scenes.Count} of {SceneList.All.Count} scenes "
            + $"and {popups.Count - missedPopups.Count} of {popups.Count} popups."
            + string.Concat(missed.Select(name => $"\n  never seen: {name}"));
    }

    internal void Note(AppDriver app)
    {
        scenes.Add(app.Scene);
        foreach (var popup in app.Game.Root.InTree<FaderScript>().Select(fader => fader.GameObject))
        {
            var name = $"{popup.Parent?.Name}/{popup.Name}";
            // Once seen stays seen. A hidden popup is entered as false, which is how it gets
            // listed as missed.
            popups[name] = popups.GetValueOrDefault(name) || AppDriver.IsVisible(popup);
        }
    }
}

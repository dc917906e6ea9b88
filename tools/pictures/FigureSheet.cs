/*
 * Renders a contact sheet for one figure: a row for each clip, with its name on the left and eight
 * moments of it beside that. Run checks the arguments and answers bad ones through Refusal; Draw
 * lays the rows out on a canvas and saves one frame of it; Strip poses the figures of a row. The
 * figures are frozen at chosen times, so a single frame shows the whole movement.
 */
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>Draws each clip of a figure as a strip of frames, to judge a movement without playing to it.</summary>
static class FigureSheet
{
    const int Moments = 8;
    const float CaptionWidth = 240;

    static readonly string Folder = Path.Combine(Resources.Root, "figures");

    /// <summary>
    /// Lists the figures with one line for each folder. Only row 0 gets the label, and the others
    /// are padded to the same 8 characters, so the names line up.
    /// </summary>
    internal static readonly Refusal Refusal = new("figure", () => Names
        .GroupBy(name => Path.GetDirectoryName(name))
        .Select((folder, row) => $"{(row == 0 ? "figures:" : ""),-8} {string.Join(' ', folder)}"));

    /// <summary>What the figures are called: their paths under resources/figures, without ".json".</summary>
    static IEnumerable<string> Names => Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null))
        .Order(StringComparer.Ordinal);

    public static int Run(string[] args)
    {
        // Three or more arguments stop here, and fewer than two at the next check, so exactly a
        // figure and a file go on.
        if (args is [_, _, var surplus, ..])
            return Refusal.Surplus(surplus);
        if (args is not [var figure, var file])
            return Refusal.Usage();
        if (!Names.Contains(figure))
            return Refusal.Because($"\"{figure}\" is not one of the figures.");
        if (Refusal.UnfitPath("FILE.png", file) is { } refused)
            return refused;
        return Refusal.Failing(() => Draw(figure, file));
    }

    static int Draw(string figure, string file)
    {
        var clips = new Figure(figure).ClipNames.ToList();
        // Max keeps the divisor at 1 for a figure without clips. Rows are placed by their centres:
        // row 0 lies half a cell below the top, row 1 one and a half.
        var cell = new Vector2((Stage.Width - CaptionWidth) / Moments, Stage.Height / Math.Max(clips.Count, 1));
        var strips = clips.Select((clip, row) => Strip(figure, clip, cell).Anchored(Anchor.TopLeft, 0, -(row + 0.5f) * cell.Y));
        using var app = AppDriver.Start(() => [Canvas.OnScreen("Sheet").With(strips)]);
        try
        {
            app.SaveFrame(file);
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            return Refusal.Fail($"cannot write the file \"{file}\".");
        }
        return 0;
    }

    static GameObject Strip(string figure, string clip, Vector2 cell)
    {
        var strip = Ui.Group(clip).With(
            Ui.Text("Name", CaptionWidth, cell.Y, 24, Theme.Mist).At(CaptionWidth / 2, 0).Has(out Label name));
        name.Text = clip;

        for (var moment = 0; moment < Moments; moment++)
        {
            var frame = Ui.Figure("Frame", figure).Has(out Figure posed);
            posed.TimeScale = 0;
            // Dividing by 7 rather than 8 makes moment 0 the start of the clip and moment 7 its
            // very end. The time scale of 0 above keeps the pose from moving on before the frame
            // is saved.
            posed.Play(clip).Time = posed.DurationOf(clip) * moment / (Moments - 1);

            var bounds = posed.LocalBounds;
            // The tighter of the two directions decides, and 0.8 leaves a margin. Bounds of 400 by
            // 100 in a cell of 200 by 100 give 0.8 * 0.5 = 0.4, so 160 by 40. Subtracting the
            // scaled centre below puts the middle of the bounds, not the figure's origin, in the
            // middle of the cell.
            var scale = 0.8f * MathF.Min(cell.X / bounds.Width, cell.Y / bounds.Height);
            var place = new Vector2(CaptionWidth + (moment + 0.5f) * cell.X, 0) - bounds.Center * scale;
            strip.Add(frame.Scaled(scale).At(place.X, place.Y));
        }
        return strip;
    }
}

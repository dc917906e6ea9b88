using System.Globalization;
using Vorn.Tools;

namespace Vorn.Tests.App;

/// <summary>Two copies of the app, as a child who opens it twice has, on one data folder.</summary>
public sealed class SideBySideTests
{
    const int Rounds = 100;

    [Fact]
    public async Task Every_drawing_that_either_copy_said_was_saved_opens_with_what_it_saved()
    {
        using var folder = new TemporaryFolder();
        var saves = (await Task.WhenAll(Copy(folder, "a"), Copy(folder, "b"))).SelectMany(lines => lines).ToList();

        using var app = AppDriver.Start(() => [RobotServices.FileStore()], new() { DataFolder = folder.Path });
        var outcomes = saves.CountBy(save => Outcome(folder, save.Name, save.Length)).ToDictionary();

        // A save that was refused would be missing from the whole ones.
        Assert.Equal($"{2 * Rounds} whole, 0 lost, 0 mixed", Tally(outcomes));
    }

    /// <returns>The name and length of each drawing that the copy was told it saved.</returns>
    static async Task<(string Name, int Length)[]> Copy(TemporaryFolder folder, string name)
    {
        using var copy = RealWindow.Start(
            ["dotnet", typeof(SaveLoop).Assembly.Location, "save-loop", folder.Path, name, $"{Rounds}"]);
        var (output, errors) = (copy.StandardOutput.ReadToEndAsync(), copy.StandardError.ReadToEndAsync());
        await copy.WaitForExitAsync();
        Assert.True(copy.ExitCode == 0, await errors);
        return [.. (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .Select(words => (words[0], int.Parse(words[1], CultureInfo.InvariantCulture)))];
    }

    /// <returns>"whole" if it opens with what was saved, "lost" if neither of its files is there, or else "mixed".</returns>
    static string Outcome(TemporaryFolder folder, string name, int length)
    {
        if (Directory.GetFiles(Path.Combine(folder.Path, "Drawings"), name + ".*") is [])
            return "lost";
        try
        {
            SaveAndLoadControllerScript.Instance.LoadDrawing(
                name, (program, drawing) => program.Single().argument == drawing.draw.Single().lenght);
            return SequenceManager.GetExpandedCommandList().Single().argument == length ? "whole" : "mixed";
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            return "mixed";
        }
    }

    static string Tally(Dictionary<string, int> outcomes) => string.Join(
        ", ", ((string[])["whole", "lost", "mixed"]).Select(outcome => $"{outcomes.GetValueOrDefault(outcome)} {outcome}"));
}

using System.Globalization;
using Vorn.Tests;

namespace Vorn.Tools;

/// <summary>Saves over and over, for the tests that kill the app at any moment or run two copies of it on one folder.</summary>
public static partial class SaveLoop
{
    public const string Name = "kite";

    internal static readonly Refusal Refusal = new("save-loop");

    public static int Run(string[] args)
    {
        if (args is [var path, ..] && Refusal.UnfitFolder("DIR", path) is { } refused)
            return refused;
        switch (args)
        {
            case [var folder]:
                return Saving(() => SaveForever(folder));
            case [var folder, var copy, var rounds]:
                return int.TryParse(rounds, CultureInfo.InvariantCulture, out var count) && count > 0
                    ? Saving(() => SaveBeside(folder, copy, count))
                    : Refusal.Because($"ROUNDS is a whole number above 0, not \"{rounds}\".");
            case [_, _, _, var surplus, ..]:
                return Refusal.Surplus(surplus);
            default:
                return Refusal.Usage();
        }
    }

    /// <returns>What it could not save.</returns>
    static string SaveForever(string folder)
    {
        using var app = AppDriver.Start(() => [RobotServices.FileStore()], new() { DataFolder = folder });
        var store = SaveAndLoadControllerScript.Instance;
        for (var length = 1; ; length = length % 30 + 1)
        {
            SequenceManager.ClearSequence();
            SequenceManager.AddElementAtEnd(SequenceManager.FORWARD, length);
            var saved = store.OverwriteBaseProgram(Name) == SaveResult.Saved
                && store.OverwriteDrawing(Name, Vector3.Zero, Line(length)) == SaveResult.Saved;
            Preferences.SetInt(Name, length);
            app.Step();
            if (!saved || HasWarned)
                return $"in \"{folder}\"";
            Console.WriteLine(length);
        }
    }

    /// <summary>A drawing of one line up the board, which a program of one step forward draws.</summary>
    static DrawPoint[] Line(int length) => [new DrawPoint(Vector3.Zero, Vector3.UnitY * length, 0, length)];
}

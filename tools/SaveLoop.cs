using Vorn.Tests;

namespace Vorn.Tools;

/// <summary>Saves a program, a drawing and a preference over and over, for a test that kills it at any moment.</summary>
public static class SaveLoop
{
    public const string Name = "kite";

    static readonly Refusal Refusal = new("save-loop");

    public static int Run(string[] args)
    {
        if (args is [_, var surplus, ..])
            return Refusal.Surplus(surplus);
        if (args is not [var folder])
            return Refusal.Usage();

        using var app = AppDriver.Start(() => [RobotServices.FileStore()], new() { DataFolder = folder });
        var store = SaveAndLoadControllerScript.Instance;
        for (var length = 1; ; length = length % 30 + 1)
        {
            SequenceManager.ClearSequence();
            SequenceManager.AddElementAtEnd(SequenceManager.FORWARD, length);
            store.OverwriteBaseProgram(Name);
            store.OverwriteDrawing(Name, Vector3.Zero, [new DrawPoint(Vector3.Zero, Vector3.UnitY * length, 0, length)]);
            Preferences.SetInt(Name, length);
            app.Step();
            Console.WriteLine(length);
        }
    }
}

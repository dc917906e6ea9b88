using Vorn.Tests;

namespace Vorn.Tools;

/// <summary>Saves a program, a drawing and a preference over and over, for a test that kills it at any moment.</summary>
public static class SaveLoop
{
    public const string Name = "kite";

    public static int Run(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("usage: ./dev.sh save-loop DIR");
            return 2;
        }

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

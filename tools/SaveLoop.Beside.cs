using Vorn.Tests;
using static Vorn.GameObjectName;

namespace Vorn.Tools;

public static partial class SaveLoop
{
    /// <summary>Saves drawings under names of the copy's own, leaving free drawing and coming back between them, for the
    /// test that runs two copies on one data folder. It writes out the name and length of each once it is saved.</summary>
    /// <returns>What it could not save, or null once it has saved them all.</returns>
    static string? SaveBeside(string folder, string copy, int rounds)
    {
        using var app = AppDriver.Start(
            FREE_DRAWING_SCENE, new() { DataFolder = folder, Flags = [StateControllerScript.FREE_DRAWING_TUTORIAL_KEY] });
        for (var round = 1; round <= rounds; round++)
        {
            var (name, length) = ($"{copy}-{round}", round % 30 + 1);
            SequenceManager.ClearSequence();
            SequenceManager.AddElementAtEnd(SequenceManager.FORWARD, length);
            if (SaveAndLoadControllerScript.Instance.OverwriteDrawing(name, Vector3.Zero, Line(length)) != SaveResult.Saved
                || HasWarned)
                return $"\"{name}\" in \"{folder}\"";
            Console.WriteLine($"{name} {length}");

            // The scene's start recovers the folder of the drawings, while the other copy may be saving in it.
            SceneManager.ChangeScene(DRAWING_MENU_SCENE, 0);
            app.WaitForScene(DRAWING_MENU_SCENE);
            SceneManager.ChangeScene(FREE_DRAWING_SCENE, 0);
            app.WaitForScene(FREE_DRAWING_SCENE);
        }
        return null;
    }
}

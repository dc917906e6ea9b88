using Bluetooth;

namespace Vorn.App;

/// <summary>Puts the app together, the same for the window and for the test driver.</summary>
public static class VornApp
{
    public const string Title = "Vorn";

    /// <summary>The system's folder for a user's application data, plus the app's name.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

    public static Game Create(DeviceInfo device, IBleCentral central, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        Theme.Apply();
        var game = new Game(device, scenes);
        Preferences.KeepOwn(StateControllerScript.RunKeys);
        BluetoothPlugin.Use(new DesktopBluetoothPlugin(central));
        return game;
    }

    /// <summary>Builds the first scene and throws it away, which leaves its figures, pictures and typeface loaded.</summary>
    internal static void Rehearse()
    {
        Theme.Apply();
        var scene = new GameObject("Rehearsal").With(SceneList.All[SceneList.First]().AsEnumerable());
        var label = scene.InTree<Label>().First();
        label.Text = Title;
        _ = label.FittedSize;
    }
}

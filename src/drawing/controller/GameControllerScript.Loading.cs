namespace Vorn.FreeDrawing;

// A load replaces the program and the drawing together, and the scene then reloads itself to show them.
public sealed partial class GameControllerScript
{
    /// <summary>Only the reload after a load may find the models filled.</summary>
    bool hasLoaded;

    void Load(string fileToLoad)
    {
        Hub.ShowLoadPoupLoadingText(Texts.Get(TextKeys.LOADING_TEXT));
        try
        {
            Store.LoadDrawing(fileToLoad, DrawingProgram.Agrees);
            btCtrl?.SendRealTimeSay(BluetoothControllerScript.SAY_AGREED);
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            Log.Warning(error.Message);
            Hub.StopLoadPopupLoadingText();
            Hub.WriteMessageInLoadingPanel(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), Mood.Sorry);
        }
    }

    void OnProgramLoaded()
    {
        hasLoaded = true;
        InputManager.DisableAllTouch();
        SceneManager.ChangeSceneAsync(GameObjectName.FREE_DRAWING_SCENE, 0);
    }
}

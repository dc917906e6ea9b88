/*
 * Replaces the current program with a stored program, a drawing or a shape, once the user has
 * agreed. LoadProgram asks, Load shows progress in the popup the choice came from, and
 * ReadIntoModel picks the store's method. Success comes back through the store's ProgramLoaded
 * event, which leads to OnProgramLoaded and the scene change.
 */
namespace Vorn.Coding;

// A load replaces the model, and the scene then reloads itself to show it.
public sealed partial class GameControllerScript
{
    /// <param name="name">The name of a stored file, or the code of a shape.</param>
    void LoadProgram(string name, ProgramType kind) => Hub.AskAbout(
        kind == ProgramType.SHAPE ? Texts.Get(name) : StoredName.Caption(name), TextKeys.LOAD_MESSAGE, () => Load(name, kind));

    void Load(string name, ProgramType kind)
    {
        ListPopup popup = kind switch
        {
            ProgramType.DRAW => Hub.drawPopup,
            ProgramType.SHAPE => Hub.shapePopup,
            _ => Hub.loadPopup,
        };
        Say(kind == ProgramType.PROGRAM ? BluetoothControllerScript.SAY_GOT : BluetoothControllerScript.SAY_AGREED);
        popup.ShowLoadingText(Texts.Get(TextKeys.LOADING_TEXT));

        try
        {
            // A missing entry is turned into an exception so that it can share the handling of
            // disk faults below. Exceptions that IsFileFault does not accept pass on to the
            // caller.
            ReadIntoModel(name, kind, notFound: () => throw new FileNotFoundException($"There is nothing to load for '{name}'."));
        }
        catch (Exception error) when (Disk.IsFileFault(error))
        {
            Log.Warning(error.Message);
            popup.WriteText(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), Mood.Sorry);
        }
    }

    void ReadIntoModel(string name, ProgramType kind, Action notFound)
    {
        // The mode is tested first, so in base mode the kind has no influence on what is read.
        if (!IsAdvanced)
            Store.LoadBaseProgram(name, notFound);
        else if (kind == ProgramType.DRAW)
            Store.LoadDrawingProgram(name, notFound);
        else if (kind == ProgramType.SHAPE)
            Store.LoadShapeProgram(SaveAndLoadControllerScript.GetShapeFilenameFromCode(name), notFound);
        else
            Store.LoadAdvancedProgram(name, notFound);
    }

    void OnProgramLoaded()
    {
        // Has to be set before the scene goes, because HandOverToNextScene clears the program when
        // it is false.
        hasLoaded = true;
        InputManager.DisableAllTouch();
        SceneManager.ChangeSceneAsync(GameObjectName.CODING_SCENE, 0);
    }
}

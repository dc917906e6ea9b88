/*
 * Saves the program under a chosen name and reports the outcome in the save panel. SaveProgram
 * tries a plain save first, and only a name already taken leads on to overwriting. Success arrives
 * through the store's ProgramSaved event, while failure is read from the returned result.
 */
namespace Vorn.Coding;

public sealed partial class GameControllerScript
{
    const float SavedMessageTime = 1;
    const float FailedMessageTime = 2.5f;

    /// <summary>
    /// Kept so that closing the save popup can stop the pending reload of its list.
    /// </summary>
    Routine? saveRetryRoutine;

    void SaveProgram(string name)
    {
        var result = IsAdvanced ? Store.SaveAdvancedProgram(name) : Store.SaveBaseProgram(name);
        if (result == SaveResult.Failed)
            OnSaveFailed();
        else if (result == SaveResult.Exists)
            AskToOverwrite(name);
    }

    void AskToOverwrite(string name)
    {
        // The tutorial overwrites without asking. Otherwise a refusal brings the list back so that
        // another name can be chosen.
        if (IsDoingTutorial)
            Overwrite();
        else
            Hub.AskAbout(StoredName.Caption(name), TextKeys.OVERWRITE_WARNING, Overwrite, ReloadSaveList);

        void Overwrite()
        {
            if ((IsAdvanced ? Store.OverwriteAdvancedProgram(name) : Store.OverwriteBaseProgram(name)) == SaveResult.Failed)
                OnSaveFailed();
        }
    }

    void OnProgramSaved(string name)
    {
        // Touch stays off while the message shows, and the callback must turn it on again after
        // closing the popup.
        InputManager.DisableAllTouch();
        Hub.WriteMessageInSavePanel($"\"{StoredName.Caption(name)}\" {Texts.Get(TextKeys.SAVED)}", Mood.Pleased);
        After(SavedMessageTime, () =>
        {
            Hub.CloseSavePopup();
            InputManager.EnableAllTouch();
        });
    }

    // The list comes back for another try, which in the tutorial is the only way on.
    void OnSaveFailed()
    {
        Hub.WriteMessageInSavePanel(Texts.Get(TextKeys.SAVING_FAILED), Mood.Sorry);
        saveRetryRoutine = After(FailedMessageTime, ReloadSaveList);
    }

    void ReloadSaveList() => Hub.ReloadSavePopup(filenames);
}

namespace Vorn.FreeDrawing;

// Saving writes the program and the geometry together, and tells the child how it went.
public sealed partial class GameControllerScript
{
    const float SavedMessageTime = 1;
    const float FailedMessageTime = 2.5f;

    Routine? saveRetryRoutine;

    static bool IsDoingTutorial => TutorialControllerScript.Instance.IsDoingTutorial;

    void Save(string name)
    {
        var segments = PencilScript.Instance.GetDrawPoints(out var startingPoint);
        if (IsDoingTutorial)
            Overwrite();
        else
            Check(Store.SaveDrawing(name, startingPoint, segments, AskToOverwrite));

        void AskToOverwrite() =>
            Hub.AskAbout(StoredName.Caption(name), TextKeys.OVERWRITE_WARNING, Overwrite, Hub.ResetSaveElement);

        void Overwrite() => Check(Store.OverwriteDrawing(name, startingPoint, segments));
    }

    // After a failure the tiles come back for another try, which in the tutorial is the only way on.
    void Check(SaveResult result)
    {
        if (result != SaveResult.Failed)
            return;
        Hub.WriteMessageInLoadingPanel(Texts.Get(TextKeys.SAVING_FAILED), Mood.Sorry);
        saveRetryRoutine = After(FailedMessageTime, Hub.ResetSaveElement);
    }

    void OnProgramSaved(string name)
    {
        InputManager.DisableAllTouch();
        Hub.SaveElement(name);
        Hub.WriteMessageInLoadingPanel($"\"{StoredName.Caption(name)}\" {Texts.Get(TextKeys.SAVED)}", Mood.Pleased);
        After(SavedMessageTime, () =>
        {
            Hub.CloseSavePopup();
            InputManager.EnableAllTouch();
        });
    }
}

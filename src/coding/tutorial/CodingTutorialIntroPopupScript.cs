namespace Vorn.Coding;

/// <summary>The intro that offers the tutorial of the scene's mode.</summary>
public sealed class CodingTutorialIntroPopupScript() : TutorialIntroPopupScript(tutorialBaseMessageCode)
{
    const string tutorialBaseMessageCode = TextKeys.TUTORIAL_CODING_INTRO_MESSAGE;
    const string tutorialAdvancedMessageCode = TextKeys.TUTORIAL_ADVANCED_CODING_INTRO_MESSAGE;

    protected override void OnStart() =>
        Init(GameControllerScript.Instance.IsAdvanced ? tutorialAdvancedMessageCode : tutorialBaseMessageCode);
}

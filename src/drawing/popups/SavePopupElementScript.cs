namespace Vorn.FreeDrawing;

/// <summary>The tile on which the child names a new drawing.</summary>
public sealed class SavePopupElementScript(NameEntryParts parts) : NameEntry<LoadPopupElementScript>(parts)
{
    protected override bool IsDoingTutorial => TutorialControllerScript.Instance.IsDoingTutorial;
}

namespace Vorn.Coding;

/// <summary>The first row of the save list, in which the child names a new program.</summary>
public sealed class PopupSaveElementScript(NameEntryParts parts) : NameEntry<PopupTextElementScript>(parts)
{
    // The stored flag will not do: it stays set when a tutorial is left half way.
    protected override bool IsDoingTutorial => TutorialControllerScript.Instance.IsDoingTutorial;

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupPanelScript.SavePopupClosed += LooseFocus;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupPanelScript.SavePopupClosed -= LooseFocus;
    }
}

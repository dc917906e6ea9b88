/*
 * Shows the argument popup for a selected block and closes it again. OnBlockSelected picks the
 * settings for tutorial or free play, and ShowArgumentPanel either refills an open popup or starts
 * the opening routine. Opening and closing share one routine field and one tween id, so that each
 * replaces the other. The place of the parent among its siblings is shared too: opening for a row
 * block shifts it, closing shifts it back, and the connection dialogs move it for as long as they
 * are up.
 */
namespace Vorn.Coding;

// The popup in which a selected block's argument is tuned.
public sealed partial class PopupPanelScript
{
    Routine? argumentPanelRoutine;
    int argumentPopUpAnimId;
    int myParentChildIndex;

    public static event Action? ArgumentPopupOpen;
    public static event Action? ArgumentPopupClosed;

    public required ArgumentPanelScript argumentPopup { private get; init; }

    GameObject myParent => GameObject.GetParent();

    bool IsArgumentPanelOpen { get; set; }

    bool IsProcedurePanelOpen { get; set; }

    /// <summary>
    /// True from the moment myParentChildIndex is stored until it has been restored.
    /// </summary>
    bool IsParentIndexChanged { get; set; }

    /// <param name="procedureBlock">The type of the block whose argument was shown.</param>
    public void CloseArgumentPanel(Type procedureBlock, bool enlightBackground)
    {
        var isRowBlock = procedureBlock == typeof(CodingBlockScript);
        IsArgumentPanelOpen = false;
        // Undoes the step back made on opening: a parent at place 3 went to 2 and now returns to
        // 3. In the tutorial neither step is made.
        if (isRowBlock && !IsDoingTutorial)
            myParent.SiblingIndex++;
        Restart(ref argumentPanelRoutine, ClosePopup(Close, enlightBackground));

        void Close()
        {
            // The id may still belong to the fade-in, which would otherwise work against the
            // fade-out.
            Tween.Cancel(argumentPopUpAnimId);
            argumentPopUpAnimId = argumentPopup.GetFader().FadeOut();
            argumentPopup.ClosePanel(ClosingTime);
            if (isRowBlock)
                GameControllerScript.Instance.DeselectBlock();
            else
                GameControllerScript.Instance.DeselectProcedureBlock();
            ArgumentPopupClosed?.Invoke();
        }
    }

    void OnBlockSelected(ICodingBlock block)
    {
        if (IsDoingTutorial)
            ShowArgumentPanel(block, EnableMinus, EnablePlus, hinted: true, darkenBackground: false);
        else
            ShowArgumentPanel(block, enableLeft: true, enableRight: true, hinted: false, darkenBackground: true);
    }

    void ShowArgumentPanel(ICodingBlock block, bool enableLeft, bool enableRight, bool hinted, bool darkenBackground)
    {
        IsArgumentPanelOpen = true;
        // An open popup only gets the new block. The parent is not shifted a second time, and
        // neither the fade nor the open event is repeated.
        if (argumentPopup.IsOpen)
        {
            Fill();
            return;
        }

        // One place back lets the row out from under the dim layer, so that its other blocks can be picked.
        if (block is CodingBlockScript && !IsDoingTutorial)
            myParent.SiblingIndex--;
        Restart(ref argumentPanelRoutine, ShowPopup(Show, Close, darkenBackground));

        void Close() => CloseArgumentPanel(block.GetType(), darkenBackground);

        // A hint goes only to a button that is enabled: in a tutorial step with just the left one
        // enabled, the right one gets neither.
        void Fill() => argumentPopup.OpenPanel(block, enableLeft, enableRight, hinted && enableLeft, hinted && enableRight);

        void Show()
        {
            Tween.Cancel(argumentPopUpAnimId);
            Fill();
            argumentPopUpAnimId = argumentPopup.GetFader().FadeIn();
            ArgumentPopupOpen?.Invoke();
        }
    }

    void OnProcedureOpen(string procedureName) => IsProcedurePanelOpen = true;

    void OnProcedureClosed() => IsProcedurePanelOpen = false;

    // Whatever was raised above the dim layers goes under them while the connection dialogs are up.
    void OnAskingStart()
    {
        // A second start must not store the index again, since the parent is last by then and its
        // real place would be lost.
        if (IsParentIndexChanged || IsDoingTutorial || !(IsArgumentPanelOpen || IsProcedurePanelOpen))
            return;

        IsParentIndexChanged = true;
        myParentChildIndex = myParent.SiblingIndex;
        myParent.SetAsLastChild();
    }

    void OnAskingEnd()
    {
        // An end without a stored index, as when no panel was open at the start, leaves the parent
        // where it is.
        if (IsParentIndexChanged)
            myParent.SiblingIndex = myParentChildIndex;
        IsParentIndexChanged = false;
    }
}

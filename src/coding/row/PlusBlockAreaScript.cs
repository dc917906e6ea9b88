/*
 * Shows or hides the row's empty slot and swaps its picture during a palette drag. The drag events
 * choose the picture, and the procedure editor's events set a flag that keeps the slot unlit while
 * that editor is open. EnablePlus works apart from both.
 */
namespace Vorn.Coding;

/// <summary>The empty slot at the end of the row, which lights up while a block is dragged from the palette.</summary>
public sealed class PlusBlockAreaScript(Picture myImage, Art activeSprite, Art disabledSprite) : Component
{
    bool isProcedureOpen;

    public required GameObject dropArea { get; init; }

    public void EnablePlus(bool enable)
    {
        Tween.Alpha(myImage, enable ? 1 : 0, SequencePanelScript.Instance.FadingTime);
        // The picture only fades, so the drop area is switched separately and at once; a hidden
        // slot takes no drops.
        dropArea.SetActive(enable);
    }

    protected override void OnEnable()
    {
        InputManager.DragAndDropHandler.DragStarted += OnDragStarted;
        InputManager.DragAndDropHandler.DragEnded += OnDragEnded;
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClosed;
    }

    protected override void OnDisable()
    {
        InputManager.DragAndDropHandler.DragStarted -= OnDragStarted;
        InputManager.DragAndDropHandler.DragEnded -= OnDragEnded;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClosed;
    }

    void OnDragStarted(GameObject dragged)
    {
        if (!isProcedureOpen && dragged.Tag == GameObjectName.DRAGGABLE_STATEMENT)
            myImage.Art = activeSprite;
    }

    /// <summary>
    /// Runs after each drag, lit or not, since setting the resting picture twice does no harm.
    /// </summary>
    void OnDragEnded(GameObject dragged) => myImage.Art = disabledSprite;

    void OnProcedureOpen(string procedureName) => isProcedureOpen = true;

    void OnProcedureClosed() => isProcedureOpen = false;
}

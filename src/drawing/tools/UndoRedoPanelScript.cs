/*
 * Follows the pencil's events to decide which of the two buttons can be pressed, and shows in the
 * status window which one was just used. The buttons change at once, while the status picture
 * returns to normal after the time that the event brings. Undo is offered through OfferUndo, which
 * checks both the pencil and the tutorial.
 */
namespace Vorn.FreeDrawing;

/// <summary>Offers undo and redo while there is something to undo or redo, and flashes the one that was used.</summary>
public sealed class UndoRedoPanelScript(Button undoButton, Button redoButton, Sprite status)
    : AbstractSingletonScript<UndoRedoPanelScript>
{
    static readonly Art statusNormalSprite = Art.Load("drawing/status");
    static readonly Art statusUndoSprite = Art.Load("icons/undo");
    static readonly Art statusRedoSprite = Art.Load("icons/redo");

    /// <summary>
    /// The pending return to the normal picture, or null before the first undo or redo.
    /// </summary>
    Routine? statusChangeCoroutine;

    static bool IsDoingTutorial => TutorialControllerScript.Instance.IsDoingTutorial;

    protected override void OnStart()
    {
        status.Art = statusNormalSprite;
        undoButton.Interactable = redoButton.Interactable = false;
    }

    protected override void OnEnable()
    {
        PencilScript.Undo += OnUndo;
        PencilScript.UndoCleared += OnUndoCleared;
        PencilScript.Redo += OnRedo;
        PencilScript.RedoCleared += OnRedoCleared;
        PencilScript.PointAdded += OfferUndo;
        PencilScript.PencilPlaced += OnPencilPlaced;
        PencilScript.ClearAll += OnClearAll;
        // OfferUndo reads the controller's flag, so undo comes back here only if that flag is
        // already false when the event is raised.
        TutorialControllerScript.TutorialEnded += OfferUndo;
    }

    protected override void OnDisable()
    {
        PencilScript.Undo -= OnUndo;
        PencilScript.UndoCleared -= OnUndoCleared;
        PencilScript.Redo -= OnRedo;
        PencilScript.RedoCleared -= OnRedoCleared;
        PencilScript.PointAdded -= OfferUndo;
        PencilScript.PencilPlaced -= OnPencilPlaced;
        PencilScript.ClearAll -= OnClearAll;
        TutorialControllerScript.TutorialEnded -= OfferUndo;
    }

    void OnUndo(float time)
    {
        // An undo leaves something to redo. The button stays on until RedoCleared reports that
        // nothing is left.
        redoButton.Interactable = true;
        SetTemporaryArea(statusUndoSprite, time);
    }

    void OnRedo(float time) => SetTemporaryArea(statusRedoSprite, time);

    void OnUndoCleared() => undoButton.Interactable = false;

    void OnRedoCleared() => redoButton.Interactable = false;

    void OnPencilPlaced(Vector3 position) => OfferUndo();

    // A change of hands reports the pencil's place even while it is off the board, when there is nothing to undo.
    void OfferUndo() => undoButton.Interactable = PencilScript.Instance.IsPlaced && !IsDoingTutorial;

    void OnClearAll() => (undoButton.Interactable, redoButton.Interactable) = (false, true);

    void SetTemporaryArea(Art sprite, float time)
    {
        // Without this stop an earlier timer would cut the new picture short. With a time of 0.5
        // seconds and uses at 0 and 0.3, the first timer would reset the picture at 0.5 instead of
        // 0.8.
        statusChangeCoroutine?.Stop();
        status.Art = sprite;
        statusChangeCoroutine = After(time, () => status.Art = statusNormalSprite);
    }
}

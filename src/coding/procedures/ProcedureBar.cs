/*
 * Builds the bar with its four slots and, as a child of it, the editor that slides across. Build
 * gathers the slots' and the editor's scripts through out variables and gives them to
 * ProcedurePanelScript, which therefore comes last among the arguments. Editor works out its open
 * and closed positions from the widths and hands them, with the shared slot grid, to
 * EditProcedurePanelScript. The dots, the blocks and the plus use the same grid, so they line up.
 */
namespace Vorn.Coding;

/// <summary>Builds the four procedure slots, and the editor that slides over them.</summary>
static class ProcedureBar
{
    /// <summary>
    /// Public because the tutorial places its tapping hand over the first slot's emblem.
    /// </summary>
    public const float EmblemX = -114;

    const float Width = 364;
    const float Height = 464;
    const float Radius = 38;
    const float SlotPitch = 112;
    const float EditorWidth = 756;

    /// <summary>
    /// With a pitch of 146 the four places of a row lie at -157, -11, 135 and 281, which centres
    /// the row on the editor's well at 62.
    /// </summary>
    static readonly Vector2 FirstPlace = new(-157, 104);
    static readonly Vector2 PlacePitch = new(146, 200);

    public static GameObject Build() => Ui.Panel("ProcedureBar", Width, Height, Radius).At(730, 128).With(
        Slot(SequenceManager.P1, 0).With(new DisableClickableOnAdvancedTutorialTapScript()).Has(out ProcedureMinScript p1),
        Slot(SequenceManager.P2, 1).With(new DisableClickableOnTutorialScript()).Has(out ProcedureMinScript p2),
        Slot(SequenceManager.P3, 2).With(new DisableClickableOnTutorialScript()).Has(out ProcedureMinScript p3),
        Slot(SequenceManager.P4, 3).With(new DisableClickableOnTutorialScript()).Has(out ProcedureMinScript p4),
        Editor().Has(out EditProcedurePanelScript editor),
        new CanvasGroup(),
        new ProcedurePanelScript(p1, p2, p3, p4, editor));

    /// <summary>
    /// Places count from the top: 0 to 3 give the heights 168, 56, -56 and -168, evenly spread
    /// about the middle of the bar.
    /// </summary>
    static GameObject Slot(string name, int place) =>
        Ui.Area(name, Width, SlotPitch).Tagged(GameObjectName.PROCEDURE_BUTTON).At(0, (1.5f - place) * SlotPitch).With(
            Ui.Well("Well", 344, 104, radius: 28).As(out var well).With(
                Ui.Group("Face").With(
                    Ui.Picture("Emblem", $"coding/block-{name.ToLowerInvariant()}").At(EmblemX, 2).Scaled(0.56f),
                    Ui.Picture("Plus", "coding/mini-plus").At(51, 0).As(out var plus),
                    Ui.Picture("Miniature", "coding/mini-dots").At(51, 0).Inactive().As(out var miniature),
                    new CanvasGroup()).Has(out CanvasGroup face)),
            new Button(),
            new ClickableObjectScript(),
            new ButtonClickSoundScript(),
            new PressLook(well, 0.96f),
            new ProcedureSlotLook(face),
            new ProcedureMinScript(plus, miniature));

    static GameObject Editor()
    {
        // Gives -196, which aligns the editor's right edge with the bar's at 182, so the wider
        // editor reaches out to the left.
        var openX = (Width - EditorWidth) / 2;
        // Gives 640. The closed editor's left edge is then at 262, which is 80 beyond the bar's
        // right edge.
        var closeX = openX + EditorWidth + 80;
        // The order of the children matters. Backing has to stay the first and only one before the
        // plus, because blocks are inserted from sibling index 1; they then lie over the backing
        // but under the plus, the drop area and the blocker.
        return Ui.Area("ProcedureEditor", EditorWidth, Height).At(closeX, 0).Inactive().With(
            new Sprite(Plates.Panel(new Vector2(EditorWidth, Height), Radius)),
            Ui.Group("Backing").With(
                Ui.Well("Well", 600, 432, radius: 28).At(62, 0),
                Ui.Group("Places").With(Enumerable.Range(0, SequenceManager.PROCEDURE_SIZE_LIMIT).Select(Dot)),
                Ui.Group("Title").At(-306, 0).With(new Sprite().As(out var title))),
            Ui.Picture("ProcedurePlus", "coding/plus-slot").Scaled(0.8f).Has(out Sprite plus),
            Ui.Area(GameObjectName.PROCEDURE_DROP_AREA).Stretched().Tagged(GameObjectName.PROCEDURE_DROP_AREA).Inactive()
                .With(new DropTargetScript()).As(out var dropArea),
            Ui.Area("Blocker").Stretched().As(out var blocker),
            new EditProcedurePanelScript
            {
                openX = openX,
                closeX = closeX,
                blockStartingPosition = FirstPlace - new Vector2(0, 4),
                plusStartingPosition = FirstPlace,
                offset = PlacePitch,
                plusOffset = PlacePitch,
                title = title,
                procedurePlus = plus,
                activePlus = Art.Load("coding/plus-slot-active"),
                inactivePlus = Art.Load("coding/plus-slot"),
                dropArea = dropArea,
                blockingPanel = blocker,
            });
    }

    static GameObject Dot(int slot)
    {
        // Uses the same slot function and row length as the blocks, so a change to the grid moves
        // both.
        var place = ProcedureSlots.At(slot, FirstPlace, PlacePitch, EditProcedurePanelScript.rowLenght);
        return Ui.Picture("Dot", Plates.Flat(new Vector2(16), 8), Theme.Rim).At(place.X, place.Y);
    }
}

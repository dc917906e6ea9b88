/*
 * Assembles the objects of the program row and hands SequencePanelScript the ones it moves at run
 * time. The blocks themselves come later, made from the template passed as blockPrefab. Bracket
 * and PlusBlock build the fixed pieces, whose starting places are the ones the script measures as
 * the empty row.
 */
namespace Vorn.Coding;

/// <summary>Builds the row of blocks, empty.</summary>
static class ProgramRow
{
    public const float Height = 192;

    /// <summary>
    /// The tray is 32 wider than the view, which leaves a rim of 16 on each side.
    /// </summary>
    const float Width = 1824;
    const float ViewWidth = 1792;
    const float BracketX = 122;
    const float BorderWidth = 100;

    /// <summary>
    /// The sequence starts with three children, the two brackets and the slot, and FIXED_BLOCKS in
    /// SequencePanelScript must match that number or blocks get the wrong drawing order. The border
    /// strips are centred half their width inside the stage's edges, so they end flush with it.
    /// </summary>
    public static GameObject Build(GameObject outsideSequencePanel) =>
        Ui.Group("Row", ViewWidth, Height).Anchored(Anchor.Bottom, 0, 320).With(
            Ui.Panel("Tray", Width, Height, radius: 48),
            DropAreas.InRow("RowArea", ViewWidth),
            Ui.Group("View", ViewWidth, 2 * Height).With(
                new Mask(),
                Ui.Group("Sequence", 2 * BracketX + 80, Height).As(out var sequence).With(
                    Bracket("OpenBracket", side: -1).As(out var openBracket),
                    Bracket("ClosedBracket", side: 1).As(out var closedBracket),
                    PlusBlock().Has(out PlusBlockAreaScript plusBlock))),
            DropAreas.Border(GameObjectName.SEQUENCE_BORDER_LEFT_AREA, BorderWidth).At((BorderWidth - Stage.Width) / 2, 0),
            DropAreas.Border(GameObjectName.SEQUENCE_BORDER_RIGHT_AREA, BorderWidth).At((Stage.Width - BorderWidth) / 2, 0),
            Barrier.Build(),
            Ui.Group("Blocker", Width, Height).With(new Image { Color = Color.Clear, RaycastTarget = false }.As(out var blocker)),
            new ScrollView(sequence, horizontal: true),
            new SequencePanelScript
            {
                sequence = sequence,
                blockPrefab = BlockTemplates.RowBlock,
                openBracket = openBracket,
                closedBracket = closedBracket,
                plusBlock = plusBlock,
                outsideSequencePanel = outsideSequencePanel,
                blockingPanel = blocker,
            });

    static GameObject Bracket(string name, int side)
    {
        var bracket = Ui.Picture(name, "coding/bracket").At(side * BracketX, 3);
        // One picture serves both ends: side -1 keeps it as drawn at 0.84, and side 1 mirrors it
        // with an X scale of -0.84.
        bracket.Scale = new Vector2(-side, 1) * 0.84f;
        return bracket;
    }

    /// <summary>Gives a picture the height and the size of the row's empty slot.</summary>
    public static GameObject AsSlot(this GameObject picture, float x) => picture.At(x, 3).Scaled(0.92f);

    /// <summary>
    /// The drop area is one block pitch wide, 179, and goes to PlusBlockAreaScript, which switches
    /// it together with the picture.
    /// </summary>
    static GameObject PlusBlock() => Ui.Group("PlusBlock").With(
        Ui.Picture("Slot", "coding/plus-slot").AsSlot(0).Has(out Sprite slot),
        DropAreas.InRow(GameObjectName.PLUS_AREA, SequencePanelScript.movingOffset).As(out var area),
        new PlusBlockAreaScript(slot, Art.Load("coding/plus-slot-active"), Art.Load("coding/plus-slot")) { dropArea = area },
        new PlusBlockAreaPositionFinderScript());
}

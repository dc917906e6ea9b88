/*
 * Builds the game objects for blocks, one method per kind, out of shared pieces. Row and procedure
 * blocks start from the same base, which carries the canvas group and the scripts for clicking,
 * holding and gliding, while a palette block is put together by itself and is visible at once.
 * Inner pieces are caught in out variables while the tree is being built and handed to the block's
 * script at the end, so the script must stay the last argument. The script then drives these
 * pieces by reference and never searches for them.
 */
namespace Vorn.Coding;

/// <summary>Makes the blocks of the palette, the row and the procedure editor. The latter two begin blank and unseen.</summary>
static class BlockTemplates
{
    const float Size = 156;
    const float FaceScale = 0.9f;

    /// <summary>The picture sits above the block's centre, to leave room for the plate below it.</summary>
    const float FaceY = 11;

    /// <summary>Keeps a dragged block close under the finger.</summary>
    const float Following = 28;

    /// <summary>
    /// A kind that calls a procedure gets the prefix Call on its object name, which sets the call
    /// apart from the bare command. The home is given twice: as the starting position and to the
    /// script.
    /// </summary>
    public static GameObject PaletteBlock(CodingBlockSprite kind, Vector2 home)
    {
        var command = GameControllerScript.GetSequenceCommandString(kind);
        return Ui.Group(SequenceManager.IsProcedure(command) ? $"Call{command}" : command, Size, Size)
            .Tagged(GameObjectName.DRAGGABLE_STATEMENT).At(home.X, home.Y).Scaled(BaseBlockScript.onPositionScale).With(
                new Sprite { RaycastTarget = true },
                new CanvasGroup(),
                new ClickableObjectScript(),
                new SmoothMovementScript(Following),
                new DraggableObjectScript(),
                new BaseBlockScript(kind, home));
    }

    /// <summary>
    /// Body and Face are separate so that lifting and squashing scale Body while PressLook works on
    /// Face. The drop areas are siblings of Body and so keep their size. SetTouchable needs the
    /// canvas group that Placed has already added, and leaves the block deaf to the pointer until
    /// it is made touchable. The frame given as argumentShape marks the selected block, and in
    /// advanced mode the running one too.
    /// </summary>
    public static GameObject RowBlock() =>
        Placed("RowBlock", GameObjectName.CODING_BLOCK, SequencePanelScript.movingOffset).SetTouchable(false).With(
            Ui.Group("Body").As(out var body).With(
                Ui.Group("Face").As(out var face).With(
                    OnFace("Peg", "coding/block-link").Has(out Sprite peg),
                    OnFace("Picture").Has(out Sprite picture),
                    OnFace("SelectedFrame", "coding/frame-selected").Inactive().As(out var selectedFrame),
                    OnFace("RunningFrame", "coding/frame-running").Inactive().As(out var runningFrame),
                    Plate("Multiplier", out var count).With(new MultiplierScript(count).As(out var multiplier)),
                    Plate("Argument", out var value).With(new ArgumentScript(value).As(out var argument)))),
            new PressLook(face),
            DropArea(GameObjectName.LEFT_BLOCK_AREA, side: -1).As(out var leftDrop),
            DropArea(GameObjectName.RIGHT_BLOCK_AREA, side: 1).As(out var rightDrop),
            new CodingBlockScript
            {
                Body = body,
                puzzleImage = peg,
                commandImage = picture,
                argumentShape = selectedFrame,
                regularShape = runningFrame,
                multiplier = multiplier,
                argumentInfo = argument,
                LeftDrop = leftDrop,
                RightDrop = rightDrop,
            });

    /// <summary>
    /// Unlike a row block it has no Body, peg, multiplier or drop areas, and it is touchable from
    /// the start.
    /// </summary>
    public static GameObject ProcedureBlock() =>
        Placed("ProcedureBlock", GameObjectName.PROCEDURE_CODING_BLOCK, Size).Scaled(ProcCodingBlockScript.onPlaceScale).With(
            Ui.Group("Face").As(out var face).With(
                OnFace("Picture").Has(out Sprite picture),
                OnFace("SelectedFrame", "coding/frame-selected").Inactive().As(out var frame),
                Plate("Argument", out var value).With(new ArgumentScript(value).As(out var argument))),
            new PressLook(face),
            new ProcCodingBlockScript { commandImage = picture, shape = frame, argumentInfo = argument });

    /// <summary>
    /// Whoever places the block must raise its alpha from 0. PlacedBlockScript fetches the holdable
    /// script when it starts, so that one can't be left out.
    /// </summary>
    static GameObject Placed(string name, string tag, float width) => Ui.Area(name, width, ProgramRow.Height).Tagged(tag).With(
        new CanvasGroup { Alpha = 0 },
        new ClickableObjectScript(),
        new HoldableObjectScript(Theme.BlockHoldTime),
        new SmoothMovementScript(Following));

    // Without a size: the end of a drag makes every picture catch the pointer, and a peg would cover the next drop area.
    static GameObject OnFace(string name, string? art = null) =>
        Ui.Group(name).At(0, FaceY).Scaled(FaceScale).With(new Sprite(art is null ? null : Art.Load(art)));

    /// <summary>
    /// Inactive with alpha 0 is the state that PlacedBlockScript gives a fully hidden plate, so the
    /// first slide starts from the right value.
    /// </summary>
    static GameObject Plate(string name, out Label text) =>
        Ui.Picture(name, "coding/value-plate").At(0, PlacedBlockScript.argumentTargetY).Inactive().With(
            new CanvasGroup { Alpha = 0 },
            Ui.Text("Value", 110, 44, 32, Theme.Ink).Has(out text));

    /// <summary>
    /// The side is -1 or 1 and puts the centre a quarter of movingOffset off the block's centre:
    /// with an offset of 160, at -40 or 40. It stays inactive until EnableDropArea.
    /// </summary>
    static GameObject DropArea(string name, int side) =>
        DropAreas.InRow(name, SequencePanelScript.movingOffset / 2).At(side * SequencePanelScript.movingOffset / 4, 0).Inactive();
}

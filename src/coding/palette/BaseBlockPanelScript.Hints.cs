/*
 * Tells a block's CreateHints where the drag arrow starts and how far it is turned. While a
 * procedure is edited both come from fixed values, one pair for the right block and one for the
 * rest. Otherwise the start is fixed for each block, but the angle follows the marker in the row
 * if there is one.
 */
namespace Vorn.Coding;

// Where the tutorial's arrow starts, measured from its block, and which way it points in degrees.
public sealed partial class BaseBlockPanelScript
{
    const float upProcedureDragRot = 41;
    const float rightProcedureDragRot = 49;

    // For a row without a marker to aim at.
    const float upDragRot = 44, downDragRot = 70, leftDragRot = 110, rightDragRot = 136, p1DragRot = 116;

    static readonly Vector2 upDragPreferredPosition = new(70, 120);
    static readonly Vector2 downDragPreferredPosition = new(45, 110);
    static readonly Vector2 leftDragPreferredPosition = new(20, 110);
    static readonly Vector2 rightDragPreferredPosition = new(0, 110);
    static readonly Vector2 P1DragPreferredPosition = new(-45, 110);
    static readonly Vector2 upProcedureDragPreferredPosition = new(70, 120);
    static readonly Vector2 rightProcedureDragPreferredPosition = new(60, 120);

    /// <summary>
    /// The arms are tried from top to bottom, so the right block must be matched before the arm
    /// that takes any block during editing. There UP and P1 both start at (70, 120); outside
    /// editing P2 has no arm of its own and gets zero.
    /// </summary>
    public static Vector2 GetPreferredPositionBySpriteName(CodingBlockSprite spriteName, bool isDuringProcedureEditing) =>
        (spriteName, isDuringProcedureEditing) switch
        {
            (CodingBlockSprite.RIGHT, true) => rightProcedureDragPreferredPosition,
            (_, true) => upProcedureDragPreferredPosition,
            (CodingBlockSprite.UP, _) => upDragPreferredPosition,
            (CodingBlockSprite.DOWN, _) => downDragPreferredPosition,
            (CodingBlockSprite.LEFT, _) => leftDragPreferredPosition,
            (CodingBlockSprite.RIGHT, _) => rightDragPreferredPosition,
            (CodingBlockSprite.P1, _) => P1DragPreferredPosition,
            _ => Vector2.Zero,
        };

    public static float ComputeDefaultRot(CodingBlockSprite spriteName, Vector3 blockPosition, bool isDuringProcedureEditing)
    {
        if (isDuringProcedureEditing)
            return spriteName == CodingBlockSprite.RIGHT ? rightProcedureDragRot : upProcedureDragRot;

        // The angle is that of the line from the block to the marker, so it holds just for the
        // position passed in and must be computed again when the block has moved.
        if (PlusBlockAreaPositionFinderScript.Instance is { } marker)
            return Maths.AngleOf((marker.Position() - blockPosition).XY());

        return spriteName switch
        {
            CodingBlockSprite.UP => upDragRot,
            CodingBlockSprite.DOWN => downDragRot,
            CodingBlockSprite.LEFT => leftDragRot,
            CodingBlockSprite.RIGHT => rightDragRot,
            CodingBlockSprite.P1 => p1DragRot,
            _ => 0,
        };
    }
}

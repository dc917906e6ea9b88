namespace Vorn.Tangram;

/// <summary>Builds a puzzle's pieces and slots. Both lie in the world's own frame, so a slot can hand a piece its pose.</summary>
/// <param name="guided">The slot whose piece the tutorial guides, if the level has one.</param>
sealed class Board(Puzzle puzzle, Slot? guided)
{
    /// <summary>Behind the animal's face, which in turn lies behind every loose piece.</summary>
    const float SlotDepth = 1;

    /// <summary>How far beyond its outline a piece can be picked up, and a slot takes a piece. In canvas units.</summary>
    const float Leeway = 22;

    readonly Dictionary<Slot, GameObject> pieces = puzzle.Slots.ToDictionary(slot => slot, slot => Piece(slot, guided));

    public GameObject Pieces() => new GameObject("Pieces").With(puzzle.Slots.Select(slot => pieces[slot]));

    public GameObject Slots() => new GameObject("Slots").With(puzzle.Slots.Select(Hollow));

    static GameObject Piece(Slot slot, Slot? guided)
    {
        var (cut, start) = (slot.Cut, slot.Cut.Start);
        var outline = slot.Form.Outline;
        var scale = 1 - start.Grows * ShapeScript.scaleStepSize;

        // A slim piece gets a wider grip, so that even at its starting size it is a finger wide.
        var grip = MathF.Max(Leeway, (Theme.SmallestTarget / scale - outline.LeastWidth) / 2);
        var isGuided = slot == guided;
        var isBarred = guided is not null && !isGuided;

        var piece = new GameObject($"{cut.Name}Piece").Tagged(GameObjectName.TANGRAM_SHAPE_TAG)
            .At(start.X / Stage.WorldUnit, start.Y / Stage.WorldUnit)
            .Scaled(scale)
            .With(
                outline.ToCollider(),
                Bar(),
                new GameObject("Grip").With(outline.Padded(grip).ToCollider(), Bar()),
                new GameObject("Picture").With(new Sprite().As(out var sprite)),
                new ClickableObjectScript(),
                new ShapeScript(cut.Code, new(sprite, slot.Form, cut.Swatch), Burst, deselectedAlpha: 0.92f, onPlaceAlpha: 0.74f)
                {
                    tapAnimPrefab = isGuided ? Hand : null,
                    dragAnimPrefab = isGuided ? Arrow : null,
                    tutorialTargetPos = slot.Center / Stage.WorldUnit,
                });

        var turned = slot.Pose.Turned(start.Turns * ShapeScript.ROTATION_STEP);
        (turned with { IsMirrored = turned.IsMirrored != start.Mirrored }).ApplyTo(piece);
        return piece;

        Component? Bar() => isBarred ? new DisableColliderInTutorialScript() : null;
    }

    GameObject Hollow(Slot slot)
    {
        var outline = slot.Outline.Turned(-slot.Pose.Angle);
        GameObject[] fitting = [.. puzzle.Slots.Where(other => other.Form == slot.Form).Select(other => pieces[other])];
        var (targets, flippedTargets) = slot.Pose.IsMirrored ? ([], fitting) : (fitting, Array.Empty<GameObject>());
        Func<GameObject>? hint = slot == guided ? Star : null;

        return new GameObject($"{slot.Cut.Name}Slot").Tagged(GameObjectName.TANGRAM_DROP_TARGET_TAG)
            .At(slot.Center.X / Stage.WorldUnit, slot.Center.Y / Stage.WorldUnit, SlotDepth)
            .Turned(slot.Pose.Angle)
            .With(
                outline.Padded(Leeway).ToCollider(),
                new GameObject("shapeArea").With(new Sprite(ShapeArt.EmptySlot(outline)).As(out var area), outline.ToCollider()),
                new ClickableObjectScript(),
                new DropTargetScript(),
                new ShapeDropAreaScript(targets, flippedTargets, area, ShapeArt.CoveredSlot(outline), hint));
    }

    static GameObject Burst() => Overlay("Burst").With(new Figure("tangram/snap"));

    static GameObject Star() => Overlay("Target").With(new Figure("tangram/target", "loop"));

    static GameObject Hand() => Hints.Tap(inWorld: true).At(0, 0, ShapeScript.DepthStep).With(new Upright());

    static GameObject Arrow() => new GameObject("DragHint").With(new Figure("tangram/drag-hint", "loop"));

    static GameObject Overlay(string name) => new GameObject(name).At(0, 0, -SlotDepth);
}

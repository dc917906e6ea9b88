namespace Vorn.Tangram;

/// <summary>An animal cut into slots. Slots of one shape share a form, so that any piece that looks right fits.</summary>
public sealed partial class Puzzle
{
    readonly List<Slot> slots = [];

    Puzzle(params Cut[] cuts)
    {
        foreach (var cut in cuts)
        {
            var outline = Outline.Of([.. cut.Corners.Select(corner => new Vector2(corner.X, corner.Y))], out var center);
            var form = slots.Select(slot => slot.Form).FirstOrDefault(known => known.PoseFor(outline) is not null)
                ?? new Form(outline);
            slots.Add(new Slot(cut, center, outline, form, form.PoseFor(outline)!.Value));
        }
    }

    public IReadOnlyList<Slot> Slots => slots;
}

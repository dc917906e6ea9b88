namespace Vorn.Tangram;

/// <summary>The shape that pieces which look alike have in common, with its symmetries.</summary>
public sealed class Form
{
    public Form(Outline outline)
    {
        float[] ontoMirrorImage = [.. outline.TurnsOnto(outline.Mirrored())];
        IsMirrorSymmetric = ontoMirrorImage.Length > 0;
        Outline = IsMirrorSymmetric ? outline.Turned(ontoMirrorImage[0] / 2) : outline;
        TurnSymmetry = outline.TurnsOnto(outline).Count();
    }

    /// <summary>Its mirror axis, if it has one, is upright. The fit test relies on that.</summary>
    public Outline Outline { get; }

    public bool IsMirrorSymmetric { get; }

    /// <summary>How many times in a full turn it looks the same: 1 for most, 4 for a square.</summary>
    public int TurnSymmetry { get; }

    /// <summary>How the form must lie to cover an outline, unmirrored where that will do. Null if it never does.</summary>
    public Pose? PoseFor(Outline goal) => PoseFor(goal, isMirrored: false) ?? PoseFor(goal.Mirrored(), isMirrored: true);

    Pose? PoseFor(Outline goal, bool isMirrored) =>
        Outline.TurnsOnto(goal).Select(angle => (Pose?)new Pose(angle, isMirrored)).FirstOrDefault();
}

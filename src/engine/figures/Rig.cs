/*
 * Turns a clip and a moment into a matrix and alpha for each bone of a figure. Load hands out one
 * rig per name, built by RigReader the first time. A caller has Sample fill a span with one pose
 * per bone, may blend it with another, then passes it to Solve. The constructor takes the same
 * path to measure the bounds.
 */
namespace Vorn.Engine;

/// <summary>A figure's bones and clips, shared by everything that shows that figure.</summary>
sealed class Rig
{
    static readonly Dictionary<string, Rig> Loaded = [];

    readonly int[] parentsFirst;

    public Rig(string name, Bone[] bones, Dictionary<string, Clip> clips, float mix)
    {
        (Name, Bones, Clips, Mix) = (name, bones, clips, mix);
        // Solve needs a parent's result before its child's, yet a bone may stand before its parent
        // in the array. BoundsOf below already runs Solve, so the order must be ready by then.
        parentsFirst = [.. Enumerable.Range(0, bones.Length).OrderBy(Generation)];

        var setup = bones.Select(bone => bone.Setup).ToArray();
        SetupBounds = BoundsOf(setup);
        Reach = clips.Values.SelectMany(SampledBounds).Aggregate(SetupBounds, (all, box) => all.Union(box));
        // The margin is a tenth of the diagonal: a box of 300 by 400 grows by 50.
        Reach = Reach.Grow(Reach.Size.Length() / 10);
    }

    public string Name { get; }
    public Bone[] Bones { get; }
    public Dictionary<string, Clip> Clips { get; }

    /// <summary>The seconds over which one clip blends into the next.</summary>
    public float Mix { get; }

    public Box SetupBounds { get; }

    /// <summary>All that any clip covers, with a margin for what happens between the moments that were looked at.</summary>
    public Box Reach { get; }

    public static Rig Load(string name) => Loaded.TryGetValue(name, out var rig) ? rig : Loaded[name] = RigReader.Read(name);

    public Clip ClipNamed(string name) =>
        Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"Figure <{Name}> has no clip <{name}>.");

    public int BoneNamed(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"Figure <{Name}> has no bone <{name}>.");

    public void Sample(Clip? clip, float time, Span<BonePose> pose)
    {
        // Tracks add to or multiply what they find, so every sample starts afresh from the setup
        // pose. Without a clip, that is the result.
        for (var i = 0; i < Bones.Length; i++)
            pose[i] = Bones[i].Setup;
        foreach (var track in clip?.Tracks ?? [])
            track.Apply(ref pose[track.Bone], time);
    }

    /// <summary>Carries a pose down the tree: each bone's matrix and alpha in the figure's frame.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, Span<(Matrix3x2 Matrix, float Alpha)> solved)
    {
        foreach (var i in parentsFirst)
        {
            // Vectors are rows, so the bone's own matrix stands to the left of its parent's.
            // Alphas multiply: 0.5 under 0.5 gives 0.25.
            var (matrix, alpha) = Bones[i].Parent < 0 ? (Matrix3x2.Identity, 1) : solved[Bones[i].Parent];
            solved[i] = (Maths.Pose(pose[i].Position, pose[i].Angle, pose[i].Scale) * matrix, pose[i].Alpha * alpha);
        }
    }

    int Generation(int bone) => bone < 0 ? 0 : 1 + Generation(Bones[bone].Parent);

    IEnumerable<Box> SampledBounds(Clip clip)
    {
        const int Moments = 16;
        var pose = new BonePose[Bones.Length];
        // Both ends count, which makes 17 poses: a clip of 2 seconds is looked at every 0.125
        // seconds.
        for (var moment = 0; moment <= Moments; moment++)
        {
            Sample(clip, clip.Duration * moment / Moments, pose);
            yield return BoundsOf(pose);
        }
    }

    Box BoundsOf(BonePose[] pose)
    {
        Span<(Matrix3x2 Matrix, float Alpha)> solved = stackalloc (Matrix3x2, float)[pose.Length];
        Solve(pose, solved);

        // Null stands for no picture so far; a default box here would be drawn into the union.
        Box? all = null;
        for (var i = 0; i < pose.Length; i++)
        {
            if (pose[i].Art?.Bounds.Transform(solved[i].Matrix) is { } box)
                all = all?.Union(box) ?? box;
        }
        return all ?? default;
    }
}

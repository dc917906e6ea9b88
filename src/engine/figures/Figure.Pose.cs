namespace Vorn.Engine;

// A pose is worked out only when it is drawn or asked for, so a figure off screen costs next to nothing.
public sealed partial class Figure
{
    static BonePose[] poseBuffer = [];

    Dictionary<int, Art?>? attachments;
    Playback? previous;
    float sinceSwitch;

    public override Box LocalBounds => rig.SetupBounds.Transform(ArtScale);

    internal override Box Reach => rig.Reach.Transform(ArtScale);

    /// <summary>Has a bone carry another picture, or none, whatever the clips say.</summary>
    public void Attach(string bone, Art? art) => (attachments ??= [])[rig.BoneNamed(bone)] = art;

    /// <summary>Gives a bone's picture back to the setup pose and the clips.</summary>
    public void Detach(string bone) => attachments?.Remove(rig.BoneNamed(bone));

    /// <summary>Where a bone is now, in the object's frame.</summary>
    public Vector2 PositionOf(string bone)
    {
        Span<(Matrix3x2 Matrix, float Alpha)> solved = stackalloc (Matrix3x2, float)[rig.Bones.Length];
        rig.Solve(Pose(), solved);
        return (solved[rig.BoneNamed(bone)].Matrix * ArtScale).Translation;
    }

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var pose = Pose();
        Span<(Matrix3x2 Matrix, float Alpha)> solved = stackalloc (Matrix3x2, float)[pose.Length];
        rig.Solve(pose, solved);

        // A layer is dear, so only a figure that is itself see-through gets one, and not each one in a fading popup.
        var fadesAsOne = Alpha < 1 && pose.Length > 1;
        var clip = fadesAsOne ? painter.FadeAsOne(Reach.Transform(matrix), color.A) : default;
        var tint = fadesAsOne ? color.WithAlpha(1) : color;

        var toPixels = ArtScale * matrix;
        for (var i = 0; i < pose.Length; i++)
        {
            var art = attachments is not null && attachments.TryGetValue(i, out var attached) ? attached : pose[i].Art;
            if (art is not null && solved[i].Alpha > 0)
                painter.Draw(art, solved[i].Matrix * toPixels, tint.Faded(solved[i].Alpha));
        }

        if (fadesAsOne)
            painter.Restore(clip);
    }

    ReadOnlySpan<BonePose> Pose()
    {
        var count = rig.Bones.Length;
        if (poseBuffer.Length < 2 * count)
            poseBuffer = new BonePose[2 * count];

        var pose = poseBuffer.AsSpan(0, count);
        var shown = Current ?? previous;
        rig.Sample(shown?.Clip, shown?.Time ?? 0, pose);

        if (Current is not null && previous is not null && sinceSwitch < rig.Mix)
        {
            var before = poseBuffer.AsSpan(count, count);
            rig.Sample(previous.Clip, previous.Time, before);
            for (var i = 0; i < count; i++)
                pose[i] = BonePose.Blend(before[i], pose[i], sinceSwitch / rig.Mix);
        }
        return pose;
    }
}

namespace Vorn.Engine;

/// <summary>The keys of one channel of one bone within a clip, in order of time.</summary>
sealed record Track(int Bone, Channel Channel, Track.Keyframe[] Keys)
{
    public void Apply(ref BonePose pose, float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        if (Channel == Channel.Art)
        {
            if (next > 0)
                pose.Art = Keys[next - 1].Art;
            return;
        }

        var value = ValueBefore(next, time);
        switch (Channel)
        {
            case Channel.X: pose.Position += new Vector2(value, 0); break;
            case Channel.Y: pose.Position += new Vector2(0, value); break;
            case Channel.Angle: pose.Angle += value; break;
            case Channel.Scale: pose.Scale *= value; break;
            case Channel.ScaleX: pose.Scale *= new Vector2(value, 1); break;
            case Channel.ScaleY: pose.Scale *= new Vector2(1, value); break;
            case Channel.Alpha: pose.Alpha = Maths.Clamp01(value); break;
        }
    }

    float ValueBefore(int next, float time)
    {
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>A number or a picture at a moment of the clip, and the ease that leads into it.</summary>
    public readonly record struct Keyframe(float Time, float Value, Art? Art, Ease Ease);
}

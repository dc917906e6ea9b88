public static partial class GameObjectExtensionMethods
{
    /// <summary>
    /// A plain pass to Tween.Cancel, so what counts as the object's tweens is decided there.
    /// </summary>
    public static void CancelTweens(this GameObject o) => Tween.Cancel(o);

    public static Tween DelayCall(this GameObject o, float delay, Action callback) => Tween.Delay(o, delay, callback);

    /// <summary>
    /// Repeats the whole delayed call, so the wait belongs to each round and not only to the first.
    /// </summary>
    public static Tween RepeatCall(this GameObject o, int times, float delay, Action callback) =>
        o.DelayCall(delay, callback).Repeated(times);

    /// <summary>Fades in whatever is drawn on the object and below it, and returns the object's own tween.</summary>
    public static Tween FadeIn(this GameObject o, float time) =>
        TweenTree(o, time, Ease.OutCubic, visual => Tween.Alpha(visual, 1, time));

    /// <summary>
    /// Ends at alpha 0 and switches nothing off: the visuals stay enabled and the objects active,
    /// so hiding or disabling them is a separate call.
    /// </summary>
    public static Tween FadeOut(this GameObject o, float time) =>
        TweenTree(o, time, Ease.OutCubic, visual => Tween.Alpha(visual, 0, time));

    public static Tween TintColor(this GameObject o, Color color, float time) =>
        TweenTree(o, time, Ease.Linear, visual => Tween.Tint(visual, color, time));

    /// <summary>Moves the centre of what the object draws to a point.</summary>
    public static Tween MoveTo(this GameObject o, Vector3 to, float time) =>
        Tween.Move(o, to + (o.Position - o.GetPosition()), time).Eased(Ease.InOutCubic);

    public static Tween MoveTo(this GameObject o, float x, float y, float z, float time) => o.MoveTo(new Vector3(x, y, z), time);

    /// <summary>
    /// The target is a whole point, with Y and Z read at the call. From (1, 2, 0), MoveXTo(5) aims
    /// at (5, 2, 0) and a MoveYTo(7) started beside it aims at (1, 7, 0), so the two don't combine
    /// into a diagonal.
    /// </summary>
    public static Tween MoveXTo(this GameObject o, float x, float time) => o.MoveTo(o.GetPosition() with { X = x }, time);

    public static Tween MoveYTo(this GameObject o, float y, float time) => o.MoveTo(o.GetPosition() with { Y = y }, time);

    public static Tween MoveZTo(this GameObject o, float z, float time) => o.MoveTo(o.GetPosition() with { Z = z }, time);

    /// <summary>
    /// Counts from where the object is at the call, not from where a running move will end. Halfway
    /// through a move from 0 to 10, another MoveBy of 10 aims at 15.
    /// </summary>
    public static Tween MoveBy(this GameObject o, Vector3 delta, float time) => o.MoveTo(o.GetPosition() + delta, time);

    public static Tween MoveBy(this GameObject o, float x, float y, float z, float time) => o.MoveBy(new Vector3(x, y, z), time);

    /// <summary>
    /// Turns Y and Z only; angles.X is not read. The angles are blended as plain numbers, with no
    /// search for the shorter way round: from 350 to 10 the turn runs back through 180.
    /// </summary>
    public static Tween RotateTo(this GameObject o, Vector3 angles, float time)
    {
        // Read once, before the first step. Reading the angles inside Turn would start each blend
        // from what the step before had left.
        var from = AnglesOf(o);
        return Tween.Value(o, 0, 1, time, Turn).Eased(Ease.InOutCubic);

        void Turn(float t) => o.SetRotation(0, float.Lerp(from.Y, angles.Y, t), float.Lerp(from.Z, angles.Z, t));
    }

    public static Tween RotateTo(this GameObject o, float x, float y, float z, float time) =>
        o.RotateTo(new Vector3(x, y, z), time);

    /// <summary>
    /// Adds to the angle without wrapping it, so the turn keeps the sign of the delta: 350 by 20
    /// runs forward to 370.
    /// </summary>
    public static Tween RotateBy(this GameObject o, Vector3 delta, float time) => o.RotateTo(AnglesOf(o) + delta, time);

    public static Tween RotateBy(this GameObject o, float x, float y, float z, float time) =>
        o.RotateBy(new Vector3(x, y, z), time);

    public static Tween ScaleTo(this GameObject o, float scale, float time) => Tween.Scale(o, scale, time);

    /// <summary>
    /// In the order SetRotation takes them, with X held at 0.
    /// </summary>
    static Vector3 AnglesOf(GameObject o) => new(0, o.FlipAngle, o.WorldAngle);

    /// <summary>
    /// Starts one tween for each visual, but returns only the object's own. The rest run beside it
    /// with the same time and ease, so waiting for the returned one covers the whole tree.
    /// </summary>
    static Tween TweenTree(GameObject o, float time, Ease ease, Func<Visual, Tween> tween)
    {
        // GetChildrenDeep leaves out the object itself, whose visual is tweened once, below.
        // OfType drops the nulls of children that draw nothing.
        foreach (var visual in o.GetChildrenDeep().Select(child => child.TryGet<Visual>()).OfType<Visual>())
            tween(visual).Eased(ease);

        // An object that draws nothing itself still gives its caller a tween to wait for.
        return (o.TryGet<Visual>() is { } own ? tween(own) : Tween.Value(o, 0, 1, time, static _ => { })).Eased(ease);
    }
}

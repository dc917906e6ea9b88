/*
 * Shows one segment as a bright line over a wide, faint glare, with a star at its start.
 * SetStartingPoint comes first and places the star, after which the end either jumps with
 * SetDestinationPoint or slides with MoveToDestination. Both lines are always redrawn together by
 * ShowUpTo, and a single routine does the sliding, whether the segment grows or shrinks away.
 * StillLines can have it painted on a mural and hidden, and later shown again.
 */
namespace Vorn.FreeDrawing;

/// <summary>One segment on the board: a glowing line that sets out from a star.</summary>
public sealed class DrawingLineScript(Line mainLine, Line glareLine) : Component
{
    const string starAppearanceAnimName = "appearance";
    const string starWaitAnimName = "loop";
    const string starDisappeareanceAnimName = "disappearance";
    const string circleAppearAnimName = "area_creazione_appearance";
    const string circleDisappearAnimName = "area_creazione_disappearance";
    const float GlareAlpha = 0.09f;
    const float StarScale = 0.72f;
    const float StarDepth = -1;

    /// <summary>
    /// Growing and shrinking share this one routine, so that two slides don't move the same end at
    /// once.
    /// </summary>
    Routine? drawingCoroutine;
    Figure? myStar;

    public Vector3 StartPoint { get; private set; }

    /// <summary>
    /// The end the segment is meant to have, which during a slide is not yet the end that is drawn.
    /// </summary>
    public Vector3 LastPoint { get; private set; }

    /// <summary>In steps.</summary>
    public int Lenght { get; set; }

    /// <summary>The heading, in degrees counter-clockwise from up: -180 to 179.</summary>
    public int DiscreteAngle { get; set; }

    public static GameObject Build() =>
        new GameObject("Segment").With(
            new GameObject("Glare").At(0, 0, 0.5f).With(new Line { Width = 0.36f }.As(out var glare)),
            new Line { Width = 0.11f, GlowWidth = 0.22f, CoreWidth = 0.037f }.As(out var main),
            new DrawingLineScript(main, glare));

    /// <summary>A segment is golden for as long as it follows the pencil.</summary>
    public void ShowOpen(bool isOpen)
    {
        mainLine.Color = isOpen ? Swatch.Sun.Face : Theme.Glow;
        // Taken from the main line, so its colour has to be set first.
        glareLine.Color = mainLine.Color.WithAlpha(GlareAlpha);
    }

    public void SetStartingPoint(Vector3 p)
    {
        // The end moves along with the start, so the segment has no length until a destination is
        // set.
        StartPoint = LastPoint = p;
        ShowUpTo(p);
        // The star and the circle are made on the first call only. Later calls just move the star.
        if (myStar is null)
        {
            myStar = AddStar();
            AddCircle(p);
        }

        myStar.GameObject.At(p.X, p.Y, StarDepth);
    }

    public void SetDestinationPoint(Vector3 p)
    {
        // A slide still running would draw its own end over this point in the next frame.
        drawingCoroutine?.Stop();
        ShowUpTo(LastPoint = p);
    }

    /// <summary>Grows from the start to a point, and returns the seconds that takes.</summary>
    public float MoveToDestination(Vector3 p, float time)
    {
        LastPoint = p;
        Restart(ref drawingCoroutine, Slide(StartPoint, p, time));
        return time;
    }

    /// <summary>Shrinks back to the start and goes, and returns the seconds that takes.</summary>
    public float FadeOutAndDestroy(float time)
    {
        myStar?.Play(starDisappeareanceAnimName);
        // Starts from the end now drawn and not from LastPoint, so a segment removed while still
        // growing shrinks from where it is, without a jump.
        Restart(ref drawingCoroutine, Slide(new Vector3(mainLine.Points[^1], 0), StartPoint, time));
        GameObject.Destroy(time);
        return time;
    }

    /// <summary>Leaves its likeness on a mural, and stops drawing itself.</summary>
    public void PaintOn(Mural mural)
    {
        // Uses LastPoint, so a segment caught in mid-slide is painted at its full length.
        mural.Add(mainLine, StartPoint.XY(), LastPoint.XY());
        mural.Add(glareLine, StartPoint.XY(), LastPoint.XY());
        mural.Add(Art.Load("kit/star"), StartPoint.XY(), StarScale);
        ShowLive(false);
    }

    /// <summary>
    /// Only hides or shows: the points and the star are kept, so StillLines can wake the segment
    /// without rebuilding it. Before SetStartingPoint there is no star to switch.
    /// </summary>
    public void ShowLive(bool isLive)
    {
        mainLine.Enabled = glareLine.Enabled = isLive;
        myStar?.GameObject.SetActive(isLive);
    }

    protected override void OnWake() => ShowOpen(false);

    static GameObject starPrefab() => new GameObject("Star").Scaled(StarScale).With(new Figure("drawing/star"));

    static GameObject circlePrefab() => new GameObject("Circle").With(new Figure("drawing/circle"));

    Figure AddStar()
    {
        var star = GameObject.Add(starPrefab()).Get<Figure>();
        star.Play(starAppearanceAnimName);
        star.Queue(starWaitAnimName, loop: true);
        return star;
    }

    void AddCircle(Vector3 p)
    {
        var myCircle = GameObject.Add(circlePrefab().At(p.X, p.Y)).Get<Figure>();
        myCircle.Play(circleAppearAnimName);
        // The circle plays once and removes itself, so no field has to hold it.
        myCircle.Queue(circleDisappearAnimName).Completed += () => myCircle.GameObject.Destroy();
    }

    IEnumerator<Wait> Slide(Vector3 from, Vector3 to, float time)
    {
        // With a time of 1 and frames of 0.25 it draws at 0, 0.25, 0.5 and 0.75 of the way, and
        // the line after the loop sets the exact end. A time of 0 skips the loop, and with it the
        // division, and goes straight to the end.
        for (var counter = 0f; counter < time; counter += Time.Delta)
        {
            ShowUpTo(Maths.Lerp(from, to, counter / time));
            yield return Wait.Frame;
        }

        ShowUpTo(to);
    }

    void ShowUpTo(Vector3 end)
    {
        mainLine.SetPoints(StartPoint.XY(), end.XY());
        glareLine.SetPoints(StartPoint.XY(), end.XY());
    }
}

namespace Vorn.FreeDrawing;

/// <summary>The hand on the pencil, which shows where to hold it and grips while it is held.</summary>
public sealed class CursorAnimScript(Figure leftSkel, Figure rightSkel) : Component
{
    const string holdAnimName = "hold";
    const string loopAnimName = "loop";

    Routine? fadeCoroutine;

    public void SetRight() => (leftSkel.Enabled, rightSkel.Enabled) = (false, true);

    public void SetLeft() => (leftSkel.Enabled, rightSkel.Enabled) = (true, false);

    public void Hold() => Play(holdAnimName);

    public void Loop() => Play(loopAnimName);

    public void Fade(float time, float alpha) => Restart(ref fadeCoroutine, ColorFade.To(leftSkel, alpha, time));

    protected override void OnStart()
    {
        leftSkel.Alpha = DrawManager.GetDrawPoints().Count > 0 ? 1 : 0;
        SetRight();
        Loop();
    }

    // The left hand carries the fade for both.
    protected override void OnLateUpdate() => rightSkel.Color = leftSkel.Color;

    void Play(string clip)
    {
        leftSkel.Play(clip, loop: true);
        rightSkel.Play(clip, loop: true);
    }
}

namespace Vorn;

/// <summary>A mark that slides along its parent to show that a list goes on, and where in it the view is.</summary>
public sealed class ScrollThumb(ScrollView view, Visual track) : Component
{
    protected override void OnLateUpdate()
    {
        var scrolls = view.Content.IsActive && view.Content.Rect.Size.Y > view.GameObject.Rect.Size.Y;
        track.Enabled = Get<Visual>().Enabled = scrolls;

        var travel = track.GameObject.Rect.Size.Y - GameObject.Rect.Size.Y;
        GameObject.Rect.AnchoredPosition = new Vector2(0, travel * (Maths.Clamp01(view.NormalizedPosition) - 0.5f));
    }
}

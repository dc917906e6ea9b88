namespace Vorn.FreeDrawing;

/// <summary>The star at the pencil's tip, and the ring that closes on it for an undo and spreads from it for a redo.</summary>
public sealed class DrawingStarScript(Figure myMeshRenderer, Figure starAreaAnim) : Component
{
    const string undoAnimName = "area_annullamento";
    const string redoAnimName = "area_ripristino";

    int starTweenId;

    public void FadeStar(float time, float value)
    {
        Tween.Cancel(starTweenId);
        starTweenId = Tween.Alpha(myMeshRenderer, value, time).Eased(Ease.InOutQuad).Id;
    }

    public void SetUndo() => starAreaAnim.Play(undoAnimName);

    public void SetRedo() => starAreaAnim.Play(redoAnimName);

    protected override void OnStart() => myMeshRenderer.Alpha = DrawManager.GetDrawPoints().Count > 0 ? 1 : 0;
}

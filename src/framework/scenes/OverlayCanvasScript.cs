/// <summary>The panel above everything, which fades a scene in and out and swallows the pointer while input is blocked.</summary>
public sealed class OverlayCanvasScript(float faderTime = 0.5f) : AbstractSingletonScript<OverlayCanvasScript>
{
    readonly Image panelImage = new() { Color = Color.Clear, RaycastTarget = false };

    public float FaderTime
    {
        get => faderTime;
        // Sets both values together, so that the wait before a scene is swapped matches the length
        // of the fade.
        set => SceneManager.TransitionTime = faderTime = value;
    }

    public GameObject TopPanel => panelImage.GameObject;

    public void FadeToClear()
    {
        // The pointer is let through as the fade begins, so the scene can be used before the panel
        // is fully clear.
        AllowRaycasts();
        panelImage.Color = Color.Black;
        TopPanel.FadeOut(faderTime);
    }

    public void FadeToBlack()
    {
        // Blocking comes before the fade, so nothing underneath can be tapped while the scene is
        // leaving.
        BlockRaycasts();
        panelImage.Color = Color.Clear;
        TopPanel.FadeIn(faderTime);
    }

    public void BlockRaycasts() => panelImage.RaycastTarget = true;

    public void AllowRaycasts() => panelImage.RaycastTarget = false;

    protected override void OnWake()
    {
        base.OnWake();
        GameObject.Add(GameObject.Interface("Overlay Panel", Vector2.Zero).Stretched().With(panelImage));
        // SceneManager resets its transition time to 0 at each change, so the overlay must set it
        // again on waking; otherwise the next change would not wait for the fade.
        SceneManager.TransitionTime = faderTime;
    }

    protected override void OnStart() => FadeToClear();

    protected override void OnEnable() => SceneManager.SceneExit += FadeToBlack;

    /// <summary>
    /// SceneExit is static, so without this an overlay that is gone would still be called.
    /// </summary>
    protected override void OnDisable() => SceneManager.SceneExit -= FadeToBlack;
}

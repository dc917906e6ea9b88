namespace Vorn.Coding;

/// <summary>The play button, a child of the panel that blocks all else during a run, so that it can stop one.</summary>
static class PlayButton
{
    public static GameObject Build() =>
        Ui.Layer("playBlockingPanel").With(
            new Image { Color = Color.Clear, RaycastTarget = false }.As(out var blockingPanel),
            PlayLook.Build().Has(out PlayLook look)
                .With(new PlayScript(look, blockingPanel), new DisableClickableOnAdvancedTutorialTapScript()));
}

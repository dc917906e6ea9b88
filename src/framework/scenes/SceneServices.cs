/*
 * Assembles the objects that other scene code reaches through singletons, such as the fade
 * settings that faders look up and the click sound that popups play. Each call builds a fresh tree
 * and returns its root, which the caller has to put into the scene.
 */
namespace Vorn;

/// <summary>What every scene needs. It goes first in a scene, so that it wakes and starts first.</summary>
public static class SceneServices
{
    const int OverlayOrder = 100;
    const float CameraDepth = -10;

    /// <summary>
    /// The music name goes only to the music player; the other services are built the same for each
    /// scene.
    /// </summary>
    public static GameObject Build(string music) => new GameObject("Services").With(
        new GameObject("Init").With(new InitScript(), new QualitySettingsScript(), new NeverDimScript()),
        new GameObject("Main Camera").At(0, 0, CameraDepth).With(new Camera(), new PointerRaycaster()),
        Canvas.OnScreen("Overlay", OverlayOrder).With(new OverlayCanvasScript()),
        new GameObject("Fading").With(new FadingController()),
        new GameObject("State").With(new StateControllerScript()),
        new GameObject("Texts").With(new TextControllerScript(localize: true)),
        new GameObject("Music").With(new AudioSource(), new MusicPlayerScript(music)),
        new GameObject("Effects").With(new AudioSource(), new SfxPlayerScript()),
        new GameObject("Click").With(
            new AudioSource { Clip = Resources.Load<AudioClip>($"sfx/{SfxKeys.BUTTON_CLICK}") },
            new ButtonClickSoundControllerScript()));
}

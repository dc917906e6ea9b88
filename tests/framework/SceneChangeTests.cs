/*
 * Follows what happens across a scene change: input, the black overlay, tweens, music, singletons
 * and saved progress. Start runs a small scene with a play button and a mute toggle, and waits
 * half a second before the test begins. Loading "Test" builds the same content anew, so objects
 * found before a change are dead after it and must be looked up again. Static events on
 * SceneManager feed the log.
 */
namespace Vorn.Tests.Framework;

public sealed class SceneChangeTests
{
    readonly List<string> log = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_blocks_input_fades_to_black_cancels_tweens_and_clears_again(bool inBackground)
    {
        using var app = Start();
        var old = app.Find("Button");
        SceneManager.SceneExit += () => log.Add("exit");
        SceneManager.SceneEnter += () => log.Add("enter");
        // Due at 1 s, while the old scene goes at 0.25 + 0.5 = 0.75 s. The test runs on to about
        // 1.25 s, so a tween that survived the change would be logged.
        Tween.Delay(1, () => log.Add("stray tween"));

        Action<string, float> change = inBackground ? SceneManager.ChangeSceneAsync : SceneManager.ChangeScene;
        change("Test", 0.25f);
        // Input is blocked from the call itself, already during the delay before the fade.
        Assert.False(InputManager.IsTouchEnabled || app.CanReach("Button"));

        Assert.Equal(0.25f, app.WaitUntil(() => log.Count == 1), 0.02f);
        // The old scene lives until the half-second fade is complete, and at that moment input is
        // free again although the screen is still black.
        Assert.Equal(0.5f, app.WaitUntil(() => !old.IsAlive()), 0.02f);
        Assert.Equal(Color.Black, Overlay.Color);
        Assert.True(InputManager.IsTouchEnabled && app.CanReach("Button"));

        app.Wait(0.5f);
        Assert.Equal(0, Overlay.Alpha);
        Assert.Equal(["exit", "enter"], log);
    }

    [Fact]
    public void Two_quick_back_keys_load_the_scene_once()
    {
        using var app = Start(() => new BackButtonScript("Test"));
        SceneManager.SceneEnter += () => log.Add("enter");

        app.Escape();
        app.Escape();
        app.Wait(3);

        Assert.Equal(["enter"], log);
    }

    [Fact]
    public void Only_one_background_load_can_wait_and_none_can_be_activated_twice()
    {
        using var app = Start();
        Assert.Equal("No Scene loaded.", Assert.Throws<InvalidOperationException>(SceneManager.ActivateLoadedScene).Message);

        SceneManager.LoadScene("Test");
        // The second request is refused with an error in the next step, since the first load still
        // waits to be activated.
        SceneManager.LoadScene("Test");

        Assert.Equal("There is already a loaded scene to activate.", Assert.Single(app.StepExpectingErrors()).Message);
    }

    [Fact]
    public void A_duplicate_singleton_takes_its_object_with_it_and_the_first_stays()
    {
        using var app = Start();
        var first = FadingController.Instance;

        var duplicate = Scenes.Add(new GameObject("Second").With(new FadingController()));
        // The rename shows as soon as the duplicate is added; its destruction is checked only
        // after a step.
        Assert.Equal("toDestroy", duplicate.Name);
        app.Step();

        Assert.False(duplicate.IsAlive());
        Assert.Same(first, FadingController.Instance);
    }

    [Fact]
    public void Music_fades_with_the_scene_and_stays_muted_in_the_next()
    {
        using var app = Start();
        app.Wait(0.5f);
        Assert.Equal(1, AudioManager.MusicPlayer.Volume);

        app.Tap("Mute");
        app.Wait(0.5f);
        // Muting fades over one second, so half the volume is left when the scene change cuts in.
        // The new scene must neither lose the mute nor start the tune.
        Assert.Equal(0.5f, AudioManager.MusicPlayer.Volume, 0.03f);
        SceneManager.ChangeScene("Test", 0);
        app.Wait(1.5f);
        Assert.True(app.Find("Mute").Get<Toggle>().IsOn);
        Assert.False(AudioManager.MusicPlayer.IsPlaying);

        app.Tap("Mute");
        app.Wait(1);
        Assert.Equal((true, 1), (AudioManager.MusicPlayer.IsPlaying, AudioManager.MusicPlayer.Volume));
        // One entry from the start of the app and one from unmuting; the muted second scene adds
        // none.
        Assert.Equal([Music.Menu, Music.Menu], app.Sounds);
    }

    [Fact]
    public void A_level_unlocks_only_the_first_time_it_is_solved()
    {
        using var app = Start();
        var state = StateControllerScript.Instance;
        Assert.Equal("D18", state.GetCurrentPlanet());

        state.UpadateTrangramDraw("D14");
        state.UpadateTrangramDraw("D15");
        Assert.True(state.GetJustUnlocked());
        state.UpdateJustUnlocked(false);
        // D14 was solved before, so drawing it again raises no new unlock and leaves D15 as the
        // last one. Its solved mark stays in the preferences as 1.
        state.UpadateTrangramDraw("D14");

        Assert.Equal(("D15", false, 1), (state.GetLastUnlocked(), state.GetJustUnlocked(), Preferences.GetInt("D14")));
    }

    /// <summary>
    /// Looked up at each use through the overlay singleton, so no reference is kept across scene
    /// changes.
    /// </summary>
    static Image Overlay => OverlayCanvasScript.Instance.TopPanel.Get<Image>();

    /// <summary>
    /// The extra component comes as a function because the content is built again for each load,
    /// and each build needs a fresh one. Without it, With receives a null and has to accept that.
    /// </summary>
    static AppDriver Start(Func<Component>? extra = null)
    {
        var app = AppDriver.Start(() =>
        [
            SceneServices.Build(Music.Menu),
            Canvas.OnScreen("Canvas").With(
                Buttons.Round("Button", "play"),
                Buttons.RoundToggle("Mute", "sound-on", "sound-off").AtTool(0).With(new MuteButtonScript()),
                extra?.Invoke()),
        ]);
        app.Wait(0.5f);
        return app;
    }
}

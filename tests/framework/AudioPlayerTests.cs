/*
 * Checks the timing of clip sequences, cross-fades and muting against the list of sounds the app
 * has started. The constructor brings each test to the same point, with the menu tune at full
 * volume and the list empty, so a test sees only the sounds it causes.
 */
namespace Vorn.Tests.Framework;

// Playing a clip stops the player's routines and delayed calls, which is the trap for whatever plays one later.
public sealed class AudioPlayerTests : IDisposable
{
    readonly AppDriver app = AppDriver.Start(() => [SceneServices.Build(Music.Menu)]);

    public AudioPlayerTests()
    {
        // Outlasts the one-second fade-in of the menu tune; clearing the list earlier could let
        // the opening tune be counted.
        app.Wait(1.1f);
        app.Sounds.Clear();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Clips_in_succession_are_a_clips_length_and_the_interval_apart()
    {
        var player = AudioManager.SfxPlayer;

        player.PlayInSuccession(0.5f, SfxKeys.DELETE, SfxKeys.APPEAR);

        Assert.Equal(player.getClip(SfxKeys.DELETE).Length + 0.5f, app.WaitUntil(() => app.Sounds.Count == 2), 0.02f);
        app.Wait(3);
        Assert.Equal([SfxKeys.DELETE, SfxKeys.APPEAR], app.Sounds);
    }

    [Fact]
    public void A_cross_fade_lets_one_tune_die_away_before_the_next_swells()
    {
        var player = AudioManager.MusicPlayer;

        player.CrossFadePlay(Music.Puzzle);

        // The old tune takes one second to fade out, and the new one starts at volume 0 before
        // rising.
        Assert.Equal(1, app.WaitUntil(() => app.Sounds.Contains(Music.Puzzle)), 0.02f);
        Assert.Equal(0, player.Volume);
        app.Wait(2);
        Assert.Equal((true, 1), (player.IsPlaying, player.Volume));
    }

    [Fact]
    public void Unmuting_within_the_fade_calls_the_stop_off()
    {
        AudioManager.MuteMusic(true);
        app.Wait(0.5f);
        AudioManager.MuteMusic(false);
        app.Wait(2);

        // The single entry is the tune started again by unmuting. Two seconds are enough for the
        // stop left over from muting to strike, had it survived.
        Assert.Equal([Music.Menu], app.Sounds);
        Assert.Equal((true, 1), (AudioManager.MusicPlayer.IsPlaying, AudioManager.MusicPlayer.Volume));
    }
}

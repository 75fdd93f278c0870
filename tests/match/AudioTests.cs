/*
 * Checks which loops sound, how effects are limited and how loud the clips are, using the audio
 * manager that the constructor starts for each test. Requests go to the manager, and the results
 * are read from the sounds the game reports.
 */
namespace Tumblewick.Tests.Match;

public sealed class AudioTests : GameTest
{
    private static TumblewickAudioManager Audio => TumblewickAudioManager.Instance;

    public AudioTests() => Game.StartManagers();

    [Theory]
    [InlineData(true, "VictoryLoop")]
    [InlineData(false, "MenuLoop")]
    public void Music_follows_the_match_after_a_fade_and_the_crowd_ends_with_it(bool won, string afterwards)
    {
        // Game time stands still, so the fade has to run on real time.
        Time.Scale = 0;
        Audio.SetSceneMusic(inGame: true);
        Audio.PlayEventSFX(EventSFX.AudienceLoop);
        Game.RunFor(0.9);
        Assert.Equal(["MenuLoop", "AudienceLoop"], Game.SoundingLoops);

        // A second request for a loop already sounding must not add another; the list below holds
        // it once.
        Audio.PlayEventSFX(EventSFX.AudienceLoop);
        Game.RunFor(0.2);
        Assert.Equal(["AudienceLoop", "GameLoop"], Game.SoundingLoops);

        MatchData.playerWon = won;
        Audio.SetSceneMusic(inGame: false);
        Game.RunFor(1.1);
        // Leaving the match stops the crowd without a request, and playerWon decides which track
        // follows.
        Assert.Equal([afterwards], Game.SoundingLoops);
    }

    [Fact]
    public void The_switches_silence_at_once_and_music_comes_back_with_the_track_asked_for_last()
    {
        Audio.PlayEventSFX(EventSFX.AudienceLoop);
        GameSettingsManager.Instance.SetSFXEnabled(false);
        GameSettingsManager.Instance.SetMusicEnabled(false);
        Audio.PlayBallSFX(BallSFX.KickHard);
        Audio.SetSceneMusic(inGame: true);
        Game.RunFor(1.1);
        Assert.Empty(Game.SoundingLoops);
        // An effect asked for while switched off is dropped, not kept for later.
        Assert.DoesNotContain("KickHard", Game.PlayedSounds);

        GameSettingsManager.Instance.SetSFXEnabled(true);
        GameSettingsManager.Instance.SetMusicEnabled(true);
        // No frame runs after switching on, so the music must return at once, with the track
        // requested during the silence. The crowd loop does not come back.
        Assert.Equal(["GameLoop"], Game.SoundingLoops);
    }

    [Fact]
    public void A_sound_repeats_only_after_a_tenth_of_a_real_second_and_leaves_no_source_behind()
    {
        Time.Scale = 0;
        // One request a frame for eight frames yields two sounds: the first, and one more once a
        // tenth of a second has passed.
        for (var frame = 0; frame < 8; frame++, Game.RunFrame()) Audio.PlayBallSFX(BallSFX.KickHard);
        Game.RunFor(1);

        Assert.Equal(2, Game.PlayedSounds.Count(name => name == "KickHard"));
        Assert.Null(Audio.Object.Child("KickHard").Find<AudioSource>());
    }

    [Fact]
    public void Every_request_has_a_sound_of_its_own_that_is_audible_and_does_not_clip()
    {
        foreach (var sfx in Enum.GetValues<BallSFX>()) Audio.PlayBallSFX(sfx);
        foreach (var sfx in Enum.GetValues<PlayerSFX>()) Audio.PlayPlayerSFX(sfx);
        foreach (var sfx in Enum.GetValues<EventSFX>()) Audio.PlayEventSFX(sfx);
        foreach (var sfx in Enum.GetValues<InteractableSFX>()) Audio.PlayInteractableSFX(sfx);
        // Distinct removes repeats, so two requests that shared a sound would bring the count
        // below the sum.
        Assert.Equal(1 + 10 + 6 + 21 + 5, Game.PlayedSounds.Distinct().Count());

        var effects = Audio.Object.AllBelow<AudioTrigger>().SelectMany(trigger => trigger.myClips);
        Assert.All(effects.Concat(Audio._musicTracks.Select(track => track.Source.Clip!)), clip =>
        {
            var samples = clip.Synthesise();
            // The peak stays under 1, where clipping would begin; the root mean square below
            // bounds the overall loudness, which a peak alone does not show.
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.05, 0.35);
        });
    }
}

/*
 * Checks which clips SoundManager puts on which source, and how muting, delays and stops change
 * that. Each test opens its own SoundRoom, calls the manager and reads back the live voices by
 * clip name, so the expected strings are the prefix and index that SoundRoom gives its clips. The
 * mute flags are static and the room resets them as it opens.
 */
namespace Korvex.Tests.Game.Ride.Sound;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_sound_object_announces_itself_and_starts_the_looped_music()
    {
        using var room = new SoundRoom();

        Assert.Contains(room.Log, line => line.Text == " ismutemusicFalse musicStats1");
        Assert.Equal(["music0"], room.On(room.Manager.MUSICSOURCE[0]));
        Assert.True(room.Manager.MUSICSOURCE[0].Loop);
        Assert.Empty(room.On(room.Manager.MUSICSOURCE[1]));
    }

    /// <summary>
    /// The room gives the first source two clips, so 0 and 1 play. Index 2 equals the count and is
    /// refused, as is -1, without an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "first0")]
    [InlineData(1, "first1")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void An_index_plays_only_below_the_clip_count(int index, string? heard)
    {
        using var room = new SoundRoom();

        room.Manager.PlaySource1Clip(index, 0);

        Assert.Equal(heard is null ? [] : [heard], room.On(room.Manager.SORUCE1));
    }

    [Fact]
    public void A_delayed_effect_waits_in_real_time_whatever_the_time_scale()
    {
        using var room = new SoundRoom();
        // If the delay followed the scale, a quarter of a second would use up just 0.025 of it and
        // the remaining wait would fall outside the range below.
        GameTime.Scale = 0.1f;

        room.Manager.PlaySource1Clip(SoundIndex.LevelFailed, SoundIndex.FailedDelay);
        room.Wait(0.25f);
        float waitingAfterAQuarter = room.VoiceOn(room.Manager.SORUCE1).Delay;
        room.Wait(0.3f);

        Assert.InRange(waitingAfterAQuarter, 0.2f, 0.3f);
        Assert.True(room.VoiceOn(room.Manager.SORUCE1).Delay <= 0);
    }

    [Fact]
    public void With_effects_muted_nothing_plays_and_the_engine_is_not_stopped()
    {
        using var room = new SoundRoom();
        // The engine has to start before the mute flag is set, since the test is about what a stop
        // does to a sound already running.
        room.Manager.playBikeSound(SoundIndex.Engine, 0, isloop: true);

        SoundManager.ismutesound = true;
        room.Manager.PlaySource2Clip(SoundIndex.Coin, 0);
        room.Manager.stopBikeSound();
        room.Manager.StopSource2();

        Assert.Empty(room.On(room.Manager.SOURCE2));
        Assert.Equal(["engine1"], room.On(room.Manager.SOURCE4));
        Assert.True(room.Manager.SOURCE4!.Loop);
    }

    [Fact]
    public void The_engine_source_takes_a_fourth_clip_only_when_quiet()
    {
        using var room = new SoundRoom();
        room.Manager.playBikeSound(SoundIndex.Engine, 0, isloop: true);

        room.Manager.PlaySource4Clip(0, 0);
        // Read into an array before the stop, because the voices on the source change with the
        // calls that follow.
        string[] whileRunning = room.On(room.Manager.SOURCE4);
        room.Manager.stopBikeSound();
        room.Manager.PlaySource4Clip(0, 0);

        Assert.Equal(["engine1"], whileRunning);
        Assert.Equal(["engine0"], room.On(room.Manager.SOURCE4));
    }

    [Fact]
    public void Disabled_sounds_silence_every_effect_source_until_enabled_again()
    {
        using var room = new SoundRoom();
        room.Manager.PlaySource2Clip(SoundIndex.Crash, 0);

        room.Manager.DisableSounds();
        room.Manager.PlaySource3Clip(SoundIndex.FinishSting, 0, " no char sound");
        // Worked out here and asserted later, because EnableSounds undoes the state it looks at.
        bool silenced = !room.Manager.IsSource2Playing() && room.Manager.SOURCE2!.Mute && !room.Manager.SOURCE2.Enabled;
        room.Manager.EnableSounds();
        room.Manager.PlaySource2Clip(SoundIndex.Coin, 0);

        Assert.True(silenced);
        Assert.True(SoundManager.ismutesound is false);
        Assert.Equal(["second5"], room.On(room.Manager.SOURCE2));
        Assert.False(room.Manager.SOURCE2!.Mute);
    }

    [Fact]
    public void Disabled_music_stays_silent_and_enabling_restarts_it_from_the_beginning()
    {
        using var room = new SoundRoom();
        // Lets the two-second track run halfway. Without this wait a position of 0 at the end
        // could not tell a restart from a resume.
        room.Wait(1);

        room.Manager.DisableMusic();
        room.Manager.PlayBgM(true, 0);
        string[] whileDisabled = room.On(room.Manager.MUSICSOURCE[0]);
        room.Manager.EnableMusic();

        Assert.Empty(whileDisabled);
        Assert.True(SoundManager.ismutemusic is false);
        Assert.Equal(0, room.VoiceOn(room.Manager.MUSICSOURCE[0]).Position);
        // The suffix filter leaves out the manager's opening line, which mentions music but ends
        // in a number.
        Assert.Equal(["DisableMusic", "EnableMusic"], room.Log.Select(line => line.Text).Where(text => text.EndsWith("Music")));
    }

    [Fact]
    public void A_fail_plays_its_phrase_late_and_stops_music_and_engine()
    {
        using var room = new SoundRoom();
        room.Manager.playBikeSound(SoundIndex.Engine, 0, isloop: true);

        // The phrase is asked for first and is still waiting when music and engine stop. About 0.4
        // seconds of its delay must be left after the 0.1 second wait, so the stops leave it
        // alone.
        room.Manager.PlaySource1Clip(SoundIndex.LevelFailed, SoundIndex.FailedDelay);
        room.Manager.StopBgM();
        room.Manager.stopBikeSound();
        room.Wait(0.1f);

        Assert.Empty(room.On(room.Manager.MUSICSOURCE[0]));
        Assert.Empty(room.On(room.Manager.SOURCE4));
        Assert.InRange(room.VoiceOn(room.Manager.SORUCE1).Delay, 0.35f, 0.45f);
    }

    [Fact]
    public void Without_music_at_start_nothing_plays_until_asked()
    {
        using var room = new SoundRoom(playMusicAtOnce: false);

        Assert.Empty(Korvex.Engine.Sound.Voices);
        // The second music source has its own call, and it plays the second clip, music1.
        room.Manager.PlayBgM2(false, 0);
        Assert.Equal(["music1"], room.On(room.Manager.MUSICSOURCE[1]));
    }
}

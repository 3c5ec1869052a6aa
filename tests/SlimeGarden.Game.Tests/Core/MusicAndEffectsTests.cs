/*
 * Checks the timing of music changes and the choice of sound effects through the calls the
 * headless audio records. A change of track has two halves of half a second each: silence or a
 * fade-out of the old track, then the start of the new one with its fade-in. FreshMusic provides
 * an AudioManager with no track set, and the tests advance the loop to points just before and
 * after each half ends.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Core;

public class MusicAndEffectsTests
{
    private const double Frame = 1.0 / 30;

    /// <summary>The start-up screen's music object before any track was set.</summary>
    private static (HeadlessHost Host, AudioManager Music) FreshMusic()
    {
        var host = GameHarness.Boot(new MemorySaveStore());
        host.Frame();
        // AudioVolume is a class-level field, so it is set here for the 0.2 that the tests expect
        // as full volume.
        AudioManager.AudioVolume = 0.2f;
        return (host, AudioManager.Instance!);
    }

    /// <summary>
    /// Calls keeps everything since the start, so the last play is the track that was started most
    /// recently.
    /// </summary>
    private static AudioCall LastPlay(HeadlessHost host) => host.Audio.Calls.Last(c => c.Operation == "play");

    [Fact]
    public void The_first_track_starts_after_half_a_second_of_silence_and_fades_in_over_the_next_half()
    {
        var (host, music) = FreshMusic();
        var asked = host.Loop.Time;

        music.SetBGM(2);
        host.Advance(0.45);
        Assert.DoesNotContain(host.Audio.Calls, c => c.Operation == "play");
        host.Advance(0.1);

        var play = LastPlay(host);
        Assert.Equal(ClipNames.Music[2], play.Clip);
        // The track starts on the first frame at or after the half second, hence up to one frame
        // late.
        Assert.InRange(play.Time - asked, 0.5, 0.5 + Frame);
        Assert.InRange(music.audio.Volume, 0.001f, 0.2f);
        host.Advance(0.5);
        Assert.Equal(0.2f, music.audio.Volume);
    }

    [Fact]
    public void A_change_fades_the_old_track_out_then_starts_the_new_one_from_its_beginning()
    {
        var (host, music) = FreshMusic();
        music.SetBGM(0);
        // The first track needs 0.5 s of silence and 0.5 s of fade-in, so after 1.2 s it stands at
        // full volume.
        host.Advance(1.2);

        var asked = host.Loop.Time;
        music.SetBGM(1);
        host.Advance(0.25);
        // Halfway through the fade-out the volume is strictly between 0 and 0.2, and the old track
        // is still the last one played.
        Assert.InRange(music.audio.Volume, 0.001f, 0.199f);
        Assert.Equal(ClipNames.Music[0], LastPlay(host).Clip);
        host.Advance(0.3);

        var play = LastPlay(host);
        Assert.Equal(ClipNames.Music[1], play.Clip);
        Assert.InRange(play.Time - asked, 0.5, 0.5 + Frame);
        host.Advance(0.55);
        Assert.Equal(0.2f, music.audio.Volume);
    }

    [Fact]
    public void The_same_track_again_restarts_at_once_and_fades_in()
    {
        var (host, music) = FreshMusic();
        music.SetBGM(3);
        host.Advance(1.2);
        var plays = host.Audio.Calls.Count(c => c.Operation == "play");

        music.SetBGM(3);

        // No frame has run since SetBGM: the new play and the drop to volume 0 happen within the
        // call, without the half second of fade-out.
        Assert.Equal(plays + 1, host.Audio.Calls.Count(c => c.Operation == "play"));
        Assert.Equal(0f, music.audio.Volume);
        host.Advance(0.55);
        Assert.Equal(0.2f, music.audio.Volume);
    }

    [Theory]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.6f, 0.1f)]
    public void BattleStartSet_lowers_the_music_to_a_tenth_but_never_raises_it(float volume, float expected)
    {
        var (_, music) = FreshMusic();
        AudioManager.AudioVolume = volume;
        music.BattleEndSet();

        // The result is the smaller of the set volume and 0.1: 0.05 stays, 0.6 drops to 0.1. It is
        // there at once, without a frame.
        music.BattleStartSet();

        Assert.Equal(expected, music.audio.Volume);
    }

    [Fact]
    public void endBGM_fades_to_silence_while_the_track_keeps_playing()
    {
        var (host, music) = FreshMusic();
        music.SetBGM(0);
        host.Advance(1.2);

        music.endBGM();
        host.Advance(0.55);

        Assert.Equal(0f, music.audio.Volume);
        // Silence here is volume 0 only; the track is neither stopped nor paused.
        Assert.True(music.audio.IsPlaying);
        Assert.DoesNotContain(host.Audio.Calls, c => c.Operation == "pause");
    }

    [Fact]
    public void Effects_play_as_one_shots_and_the_tap_sound_is_one_of_the_first_three()
    {
        var (host, _) = FreshMusic();
        var se = SEManager.instance!;

        se.uise(Sfx.Purchase);
        // With 300 taps it is practically impossible that one of three randomly chosen sounds
        // never comes up. The purchase sound was asked for first, so it is shots[0] and the taps
        // are the rest.
        for (var i = 0; i < 300; i++) se.TapMonsterSE();

        var shots = host.Audio.Calls.Where(c => c.Operation == "oneshot").ToList();
        Assert.Equal((ClipNames.Effects[Sfx.Purchase], 1f), (shots[0].Clip, shots[0].Value));
        Assert.Equal(ClipNames.Effects[..3].Order(), shots.Skip(1).Select(c => c.Clip!).Distinct().Order());
    }
}

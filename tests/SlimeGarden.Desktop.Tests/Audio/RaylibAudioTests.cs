/*
 * Drives the raylib audio backend through channels and clips, with made-up tones in place of real
 * sounds. The tests share one device, asset library and log through the class fixture, so each
 * uses clip names of its own. A clip becomes a track in steps: Add hands over its samples,
 * LoadArrived loads it, and only then does Loaded return it.
 */
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Tests.Audio;

public sealed class RaylibAudioTests(NullSoundDevice device) : IClassFixture<NullSoundDevice>
{
    private static PcmClip Tone(string name, double seconds, bool loops)
    {
        // Two samples per frame, left and right interleaved: 3 seconds gives 66150 frames and
        // 132300 samples. Doubling after the cast keeps the count even.
        var samples = new short[(int)(22050 * seconds) * 2];
        // The integer division i / 2 gives both samples of a frame the same value.
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(8000 * Math.Sin(i / 2 * 0.05));
        return new PcmClip(name, 22050, 2, samples, loops);
    }

    [Fact]
    public void Opens_the_device()
    {
        Assert.IsType<RaylibAudio>(device.Audio);
        Assert.Empty(device.Log.Lines);
    }

    [Fact]
    public void Music_asked_for_before_it_is_made_starts_when_it_arrives_and_follows_pause_and_the_minimised_hold()
    {
        var audio = device.Audio;
        var clip = device.Assets.Clip("test/early-music");
        var channel = audio.CreateChannel();

        channel.Play(clip, loop: true);
        audio.Update();
        Assert.Equal(-1, clip.BackendSlot);

        audio.Add(Tone(clip.Name, 3, loops: true));
        audio.LoadArrived(TimeSpan.FromSeconds(1));
        audio.Update();
        var track = Assert.IsType<MusicTrack>(((RaylibAudio)audio).Loaded(clip));
        Assert.True(track.Sounding);

        channel.Pause();
        Assert.False(track.Sounding);
        // The channel's pause and the suspension are separate holds: resuming under suspension
        // stays silent, and sound returns only when both are lifted.
        audio.Suspend(true);
        channel.Resume();
        Assert.False(track.Sounding);
        audio.Suspend(false);
        Assert.True(track.Sounding);
        channel.Pause();
    }

    [Fact]
    public void A_clip_played_before_it_is_made_is_asked_for_once_those_played_before_there_was_a_maker_first()
    {
        var audio = device.Audio;
        var channel = audio.CreateChannel();
        channel.Play(device.Assets.Clip("test/wanted-early"), loop: true);
        // No maker is registered yet, so the request has to be remembered across these updates.
        audio.Update();
        audio.Update();

        var asked = new List<string>();
        audio.MakeOnFirstUse(asked.Add);
        audio.Want("test/wanted-effect");
        channel.Play(device.Assets.Clip("test/wanted-later"), loop: true);
        audio.Update();
        audio.Update();
        audio.Want("test/wanted-effect");

        // The filter drops names other tests may have requested on the shared device. The exact
        // list proves both the order and that repeated updates and the second Want ask for nothing
        // twice.
        Assert.Equal(["test/wanted-early", "test/wanted-effect", "test/wanted-later"], asked.Where(n => n.StartsWith("test/wanted", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_track_started_on_another_channel_moves_there()
    {
        var audio = device.Audio;
        var clip = device.Assets.Clip("test/shared-music");
        audio.Add(Tone(clip.Name, 3, loops: true));
        audio.LoadArrived(TimeSpan.FromSeconds(1));
        var first = audio.CreateChannel();
        var second = audio.CreateChannel();
        var track = (MusicTrack)((RaylibAudio)audio).Loaded(clip)!;

        first.Play(clip, loop: true);
        second.Play(clip, loop: true);
        // The first channel has let go: pausing it leaves the second one's music alone.
        first.Pause();
        Assert.True(track.Sounding);
        second.Pause();
        Assert.False(track.Sounding);
    }
}

/*
 * Writes a small clip as a WAV and reads the header back field by field at its byte offsets, then
 * the samples from byte 44 on, once in mono and once in stereo.
 */
using System.Buffers.Binary;
using System.Text;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Game.Tests.Sound;

public sealed class PcmClipTests
{
    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 44100)]
    public void A_wav_holds_the_format_and_every_sample(int channels, int rate)
    {
        // Both extremes and small values of either sign show up a lost sign or swapped bytes.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234, -4321, 7];
        // Cuts the samples to whole frames; eight divide evenly by one and by two, so none is lost
        // here.
        var clip = new PcmClip("test", rate, channels, [.. samples.Take(samples.Length / channels * channels)], loops: false);

        var wav = new byte[clip.WavLength];
        clip.WriteWav(wav);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own field and the tag before it: 44 + 16 = 60 bytes in all
        // gives 52.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        // Format 1 is plain PCM.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 22050 * 1 * 2 = 44100 in mono and 44100 * 2 * 2 = 176400 in stereo.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40));
        Assert.Equal(clip.Samples.Length * 2, dataBytes);
        var read = Enumerable.Range(0, dataBytes / 2).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i)));
        Assert.Equal(clip.Samples, read);
    }
}

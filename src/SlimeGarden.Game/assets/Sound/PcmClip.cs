using System.Buffers.Binary;

namespace SlimeGarden.Game.Assets.Sound;

/// <summary>A synthesized sound: interleaved 16-bit samples.</summary>
public sealed class PcmClip(string name, int sampleRate, int channels, short[] samples, bool loops)
{
    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    /// <summary>Interleaved samples, <see cref="Channels"/> per frame.</summary>
    public short[] Samples { get; } = samples;

    /// <summary>Made to repeat seamlessly (the music tracks).</summary>
    public bool Loops { get; } = loops;

    public double Seconds => Samples.Length / (double)(SampleRate * Channels);

    /// <summary>The clip as a RIFF WAVE file (16-bit PCM, little-endian), for decoders that read files from memory.</summary>
    public byte[] ToWav()
    {
        const int HeaderBytes = 44;
        int dataBytes = Samples.Length * 2;
        var wav = new byte[HeaderBytes + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + 2 * i)..], Samples[i]);
        return wav;
    }
}

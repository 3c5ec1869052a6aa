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

    private const int WavHeaderBytes = 44;

    /// <summary>The size of the clip as a WAVE file, for the buffer <see cref="WriteWav"/> fills.</summary>
    public int WavLength => WavHeaderBytes + Samples.Length * 2;

    /// <summary>
    /// Writes the clip as a RIFF WAVE file (16-bit PCM, little-endian) into <paramref name="wav"/>, which
    /// is <see cref="WavLength"/> bytes: straight into the buffer a decoder reads from memory, no copy between.
    /// </summary>
    public void WriteWav(Span<byte> wav)
    {
        int dataBytes = Samples.Length * 2;
        var span = wav[..WavLength];
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], WavHeaderBytes - 8 + dataBytes);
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
            BinaryPrimitives.WriteInt16LittleEndian(span[(WavHeaderBytes + 2 * i)..], Samples[i]);
    }
}

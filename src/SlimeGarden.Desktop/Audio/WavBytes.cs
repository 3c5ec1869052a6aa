using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>
/// A clip as a 16-bit PCM WAV file in a pinned array. The music decoder keeps reading the bytes it
/// was given for as long as the stream lives, so they must never move or be collected before it is
/// unloaded.
/// </summary>
internal static class WavBytes
{
    private const int HeaderSize = 44;

    public static byte[] Pinned(PcmClip clip)
    {
        var dataSize = clip.Samples.Length * sizeof(short);
        var wav = GC.AllocateUninitializedArray<byte>(HeaderSize + dataSize, pinned: true);
        var h = wav.AsSpan();
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.SampleRate * clip.Channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(clip.Channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataSize);
        // WAV samples are little-endian, as is every machine the game runs on.
        MemoryMarshal.AsBytes(clip.Samples.AsSpan()).CopyTo(h[HeaderSize..]);
        return wav;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A sine read from a table, the phase a 32-bit fraction of a turn that wraps by itself: every
/// voice of every track reads it once or more per sample, and this is several times cheaper than
/// Math.Sin while its error (about -130 dB) is far below hearing.
/// </summary>
internal static class Sine
{
    private const int Bits = 12;
    private const int FractionBits = 32 - Bits;
    private const float FractionScale = 1f / (1 << FractionBits);
    private static readonly float[] Table = Build();

    /// <summary>sin(2π·phase/2³²).</summary>
    public static float At(uint phase)
    {
        // The top bits pick the entry (at most Size - 1, and the table holds Size + 1), so the
        // unchecked reads stay inside it.
        ref float low = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Table), (int)(phase >> FractionBits));
        float fraction = (phase & ((1u << FractionBits) - 1)) * FractionScale;
        return low + (Unsafe.Add(ref low, 1) - low) * fraction;
    }

    /// <summary>A part of a turn (any size, also negative) as a phase.</summary>
    public static uint Turns(double turns) => (uint)(long)(turns * 4294967296.0);

    /// <summary>The phase step per sample of a frequency.</summary>
    public static uint Step(double hz) => Turns(hz / Track.Rate);

    private static float[] Build()
    {
        const int size = 1 << Bits;
        var table = new float[size + 1];
        for (int i = 0; i <= size; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / size);
        return table;
    }
}

using System.Numerics;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Game.Tests.Sound;

/// <summary>What a listener would notice in a clip, measured on its finished 16-bit samples.</summary>
internal sealed record ClipMeasure(
    string Name,
    double PeakDbfs,
    double LargestStep,
    double Loudness,
    double SeamStep,
    double SeamJumpDb,
    double ShareAbove16kHz,
    double LoudestLineAbove16kHzDb)
{
    private const double FullScale = short.MaxValue;
    private const double HighHz = 16000;

    /// <summary>
    /// <see cref="Loudness"/> is integrated over both channels for a loop and momentary for a one-shot;
    /// the seam figures compare a loop's last and first samples and its last and first 50 ms.
    /// </summary>
    public static ClipMeasure Of(PcmClip clip)
    {
        var channels = Enumerable.Range(0, clip.Channels).Select(c => Channel(clip, c)).ToArray();
        double peak = channels.Max(c => c.Max(Math.Abs));
        double step = channels.Max(c => Steps(c).Max());
        double loudness = clip.Loops
            ? Assets.Sound.Loudness.Integrated(channels[0], channels[1])
            : Assets.Sound.Loudness.Momentary(channels[0]);
        double seamStep = clip.Loops ? channels.Max(c => Math.Abs(c[0] - c[^1])) : 0;
        double seamJump = clip.Loops ? channels.Max(JumpAcrossSeam) : 0;
        var highs = channels.Select(Highs).ToArray();
        return new ClipMeasure(clip.Name, 20 * Math.Log10(peak), step, loudness, seamStep, seamJump, highs.Max(h => h.Share), highs.Max(h => h.LoudestLineDb));
    }

    public override string ToString() =>
        $"{Name,-22} peak {PeakDbfs,6:F1} dBFS  step {LargestStep * 100,5:F1} %FS  {Loudness,6:F1} LUFS  seam step {SeamStep * 100,4:F1} %FS, jump {SeamJumpDb,5:F1} dB  above 16 kHz {ShareAbove16kHz * 100,6:F3} %, loudest line {LoudestLineAbove16kHzDb,6:F1} dB";

    private static float[] Channel(PcmClip clip, int channel) =>
        [.. clip.Samples.Where((_, i) => i % clip.Channels == channel).Select(s => (float)(s / FullScale))];

    private static IEnumerable<double> Steps(float[] samples)
    {
        for (int i = 1; i < samples.Length; i++) yield return Math.Abs(samples[i] - samples[i - 1]);
    }

    /// <summary>How much louder the loop's first 50 ms are than its last 50 ms, in dB (negative: quieter).</summary>
    private static double JumpAcrossSeam(float[] samples)
    {
        const int window = 44100 / 20;
        static double Rms(ReadOnlySpan<float> s)
        {
            double sum = 0;
            foreach (float v in s) sum += v * v;
            return Math.Sqrt(sum / s.Length) + 1e-9;
        }
        return 20 * Math.Log10(Rms(samples.AsSpan(0, window)) / Rms(samples.AsSpan(samples.Length - window)));
    }

    /// <summary>
    /// From one spectrum of the whole clip: the share of its energy at or above 16 kHz, and the
    /// strongest line up there against the strongest line of all (a partial or a folded alias shows
    /// as a line; noise spreads thin).
    /// </summary>
    private static (double Share, double LoudestLineDb) Highs(float[] samples)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length);
        var spectrum = new Complex[size];
        for (int i = 0; i < samples.Length; i++) spectrum[i] = samples[i];
        Transform(spectrum);
        int high = (int)(HighHz / 44100 * size);
        double total = 0, above = 0, loudest = 0, loudestAbove = 1e-30;
        for (int bin = 1; bin <= size / 2; bin++)
        {
            double energy = spectrum[bin].Magnitude * spectrum[bin].Magnitude;
            total += energy;
            loudest = Math.Max(loudest, energy);
            if (bin < high) continue;
            above += energy;
            loudestAbove = Math.Max(loudestAbove, energy);
        }
        return (above / total, 10 * Math.Log10(loudestAbove / loudest));
    }

    /// <summary>An in-place radix-2 FFT.</summary>
    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (data[i], data[j]) = (data[j], data[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var even = data[start + k];
                    var odd = data[start + k + length / 2] * w;
                    data[start + k] = even + odd;
                    data[start + k + length / 2] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}

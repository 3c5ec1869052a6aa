namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Turns a mixed <see cref="Track"/> into a finished clip: reverb, DC removal, loudness and the
/// 16-bit samples. Music is matched by its average <see cref="Loudness"/>, effects by their
/// loudest 50 ms, and effects sit a few dB above the music so they read through it at equal volume
/// settings.
/// </summary>
internal static class Master
{
    /// <summary>Average weighted level of every music track.</summary>
    private const double MusicRmsDb = -23;

    /// <summary>Weighted level of an effect's loudest 50 ms.</summary>
    private const double EffectRmsDb = -15;

    /// <summary>No sample goes above this (-1 dBFS), so nothing clips.</summary>
    private const float Ceiling = 0.891f;

    private const int LoudnessWindow = Track.Rate / 20;

    /// <summary>A seamless stereo loop: the tail is folded to the start and the reverb runs round the loop.</summary>
    public static PcmClip Loop(string name, Track track, Reverb reverb)
    {
        track.FoldTail();
        int frames = track.Frames;
        var left = track.Left.AsSpan(0, frames);
        var right = track.Right.AsSpan(0, frames);
        reverb.ApplyAround(track.Send.AsSpan(0, frames), left, right);
        RemoveMean(left);
        RemoveMean(right);

        double rms = Math.Sqrt(0.5 * (Square(Loudness.Average(left)) + Square(Loudness.Average(right))));
        // Sparse plucked pieces have sharp peaks over a quiet average; the soft knee rounds off up
        // to 6 dB of them so every piece reaches the same loudness.
        float gain = Gain(rms, MusicRmsDb, Math.Max(Peak(left), Peak(right)) / 2);
        var samples = new short[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            samples[2 * i] = ToSample(SoftKnee(left[i] * gain));
            samples[2 * i + 1] = ToSample(SoftKnee(right[i] * gain));
        }
        return new PcmClip(name, Track.Rate, 2, samples, loops: true);
    }

    /// <summary>A mono one-shot, cut where it has died away; <paramref name="trimDb"/> sets it against the others.</summary>
    public static PcmClip Effect(string name, Track track, Reverb? reverb, double trimDb = 0)
    {
        reverb?.Apply(track.Send, track.Left, track.Right);
        var mono = new float[track.Left.Length];
        // A gentle high-pass (about 30 Hz) keeps pitch sweeps and noise bursts free of DC.
        float previousIn = 0, previousOut = 0;
        for (int i = 0; i < mono.Length; i++)
        {
            float x = 0.5f * (track.Left[i] + track.Right[i]);
            previousOut = x - previousIn + 0.9957f * previousOut;
            previousIn = x;
            mono[i] = previousOut;
        }

        float peak = Peak(mono);
        int length = mono.Length;
        while (length > 1 && Math.Abs(mono[length - 1]) < peak * 1e-3f) length--;
        int fade = Math.Min(length / 4, Track.Rate / 20);
        for (int i = 0; i < fade; i++) mono[length - 1 - i] *= i / (float)fade;

        float gain = Gain(Loudness.Loudest(mono.AsSpan(0, length), LoudnessWindow), EffectRmsDb + trimDb, peak);
        var samples = new short[length];
        for (int i = 0; i < length; i++) samples[i] = ToSample(mono[i] * gain);
        return new PcmClip(name, Track.Rate, 1, samples, loops: false);
    }

    /// <summary>Leaves the signal alone up to the knee, then bends it smoothly towards the ceiling.</summary>
    private static float SoftKnee(float value)
    {
        const float knee = 0.6f;
        float size = Math.Abs(value);
        if (size <= knee) return value;
        float bent = knee + (Ceiling - knee) * (float)Math.Tanh((size - knee) / (Ceiling - knee));
        return Math.Sign(value) * bent;
    }

    private static float Gain(double rms, double targetDb, float peak)
    {
        double gain = Math.Pow(10, targetDb / 20) / Math.Max(rms, 1e-9);
        double ceiling = Ceiling / Math.Max(peak, 1e-9);
        return (float)Math.Min(gain, ceiling);
    }

    private static void RemoveMean(Span<float> signal)
    {
        double sum = 0;
        foreach (float v in signal) sum += v;
        float mean = (float)(sum / signal.Length);
        for (int i = 0; i < signal.Length; i++) signal[i] -= mean;
    }

    private static double Square(double value) => value * value;

    private static float Peak(ReadOnlySpan<float> signal)
    {
        float peak = 0;
        foreach (float v in signal) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    private static short ToSample(float value) => (short)Math.Clamp(Math.Round(value * 32767f), -32767, 32767);
}

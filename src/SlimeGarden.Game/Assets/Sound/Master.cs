namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Turns a mixed <see cref="Track"/> into a finished clip: reverb, DC removal, loudness and the
/// 16-bit samples. Loudness is the broadcast measure (<see cref="Loudness"/>): music is matched by
/// its integrated loudness, effects by their momentary loudness, the loudest 400 ms a listener
/// hears of them, so a long fanfare is not louder than a tap heard a hundred times an hour.
/// </summary>
internal static class Master
{
    /// <summary>Integrated loudness of every music track, in LUFS.</summary>
    private const double MusicLufs = -21;

    /// <summary>Momentary loudness of an effect, in LUFS; the music plays at a lower volume setting beneath them.</summary>
    private const double EffectLufs = -20;

    /// <summary>
    /// No sample goes above -3 dBFS: a clip too peaky to reach its loudness under it is left
    /// quieter rather than squashed, which the measure then shows.
    /// </summary>
    public const float PeakLimit = 0.708f;

    /// <summary>A seamless stereo loop: the tail is folded to the start and the reverb runs round the loop.</summary>
    public static PcmClip Loop(string name, Track track, Reverb reverb)
    {
        track.FoldTail();
        int frames = track.Frames;
        var left = track.Left.AsSpan(0, frames);
        var right = track.Right.AsSpan(0, frames);
        reverb.ApplyAround(track.Send.AsSpan(0, frames), left, right);
        // The send and the reverb's working copy (half a track again) are given back before the
        // samples are made: at a track's peak they would otherwise take a third of its memory.
        track.DropSend();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        RemoveMean(left);
        RemoveMean(right);

        float gain = Gain(Loudness.Integrated(left, right), MusicLufs, Math.Max(Peak(left), Peak(right)));
        var samples = new short[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            samples[2 * i] = ToSample(left[i] * gain);
            samples[2 * i + 1] = ToSample(right[i] * gain);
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

        float gain = Gain(Loudness.Momentary(mono.AsSpan(0, length)), EffectLufs + trimDb, peak);
        var samples = new short[length];
        for (int i = 0; i < length; i++) samples[i] = ToSample(mono[i] * gain);
        return new PcmClip(name, Track.Rate, 1, samples, loops: false);
    }

    /// <summary>The gain that brings <paramref name="lufs"/> to <paramref name="targetLufs"/>, unless it would lift the peak past <see cref="PeakLimit"/>.</summary>
    private static float Gain(double lufs, double targetLufs, float peak)
    {
        double gain = Math.Pow(10, (targetLufs - lufs) / 20);
        return (float)Math.Min(gain, PeakLimit / Math.Max(peak, 1e-9));
    }

    private static void RemoveMean(Span<float> signal)
    {
        double sum = 0;
        foreach (float v in signal) sum += v;
        float mean = (float)(sum / signal.Length);
        for (int i = 0; i < signal.Length; i++) signal[i] -= mean;
    }

    private static float Peak(ReadOnlySpan<float> signal)
    {
        float peak = 0;
        foreach (float v in signal) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    private static short ToSample(float value) => (short)Math.Clamp(Math.Round(value * 32767f), -32767, 32767);
}

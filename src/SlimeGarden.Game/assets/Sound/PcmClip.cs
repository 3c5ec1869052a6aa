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
}

using System.Numerics;

namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A stereo mixing buffer: the dry left and right channels plus a mono send to the reverb. It is
/// longer than the sound by a tail, so notes may ring past the end; a loop folds that tail back to
/// its start.
/// </summary>
internal sealed class Track
{
    public const int Rate = 44100;

    private float[] _scratch = [];

    public Track(double seconds, double tailSeconds)
    {
        Frames = (int)Math.Round(seconds * Rate);
        int total = Frames + (int)(tailSeconds * Rate);
        Left = new float[total];
        Right = new float[total];
        Send = new float[total];
    }

    /// <summary>The length of the sound itself, without the tail.</summary>
    public int Frames { get; }

    public float[] Left { get; }
    public float[] Right { get; }
    public float[] Send { get; private set; }

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Renders one note and mixes it in; pan -1 is left, +1 right.</summary>
    public void Play(IInstrument instrument, double start, double seconds, double hz, float velocity, float pan = 0)
    {
        int frames = instrument.Frames(seconds);
        if (_scratch.Length < frames) _scratch = new float[frames];
        var note = _scratch.AsSpan(0, frames);
        note.Clear();
        instrument.Render(note, hz, seconds);
        Mix(FrameAt(start), note, velocity, pan, instrument.Send);
    }

    /// <summary>Adds a mono signal with an equal-power pan; what falls past the tail is dropped.</summary>
    public void Mix(int frame, ReadOnlySpan<float> mono, float gain, float pan, float send)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        float left = gain * (float)Math.Cos(angle);
        float right = gain * (float)Math.Sin(angle);
        float wet = gain * send;
        if (frame >= Left.Length) return;
        int count = Math.Min(mono.Length, Left.Length - frame);
        var source = mono[..count];
        var dryLeft = Left.AsSpan(frame, count);
        var dryRight = Right.AsSpan(frame, count);
        var reverb = Send.AsSpan(frame, count);
        // Every note of every piece passes through here, so it goes a vector at a time.
        int width = Vector<float>.Count, i = 0;
        for (; i <= count - width; i += width)
        {
            var v = new Vector<float>(source[i..]);
            (new Vector<float>(dryLeft[i..]) + v * left).CopyTo(dryLeft[i..]);
            (new Vector<float>(dryRight[i..]) + v * right).CopyTo(dryRight[i..]);
            (new Vector<float>(reverb[i..]) + v * wet).CopyTo(reverb[i..]);
        }
        for (; i < count; i++)
        {
            dryLeft[i] += source[i] * left;
            dryRight[i] += source[i] * right;
            reverb[i] += source[i] * wet;
        }
    }

    /// <summary>Lets the reverb send go once the reverb has heard it; nothing more may be mixed in.</summary>
    public void DropSend() => Send = [];

    /// <summary>Adds everything past <see cref="Frames"/> onto the start, so a loop carries its own ring-out.</summary>
    public void FoldTail()
    {
        foreach (var channel in (float[][])[Left, Right, Send])
        {
            for (int i = Frames; i < channel.Length; i++)
            {
                channel[(i - Frames) % Frames] += channel[i];
                channel[i] = 0;
            }
        }
    }
}

namespace VelvetChair.Engine.Audio;

/// <summary>A finished sound: 16-bit stereo frames, left first.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Soft sounds hold nothing above 16 kHz, and this rate takes a third less memory and time than the usual one.
    /// </summary>
    public const int SampleRate = 32_000;

    public const int Channels = 2;

    private readonly ClipSamples _samples;

    public AudioClip(ReadOnlySpan<float> samples, bool loops)
    {
        _samples = new ClipSamples(samples.Length);
        samples.CopyTo(_samples.Mix);
        _samples.Quantise(samples.Length);
        Loops = loops;
    }

    /// <summary>Takes over a mix, which keeps its first <paramref name="count"/> samples.</summary>
    internal AudioClip(ClipSamples mix, int count, bool loops)
    {
        mix.Quantise(count);
        (_samples, Loops) = (mix, loops);
    }

    public bool Loops { get; }

    public int Length => _samples.Count / Channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>A sample, from -1 to 1.</summary>
    public float this[int frame, int channel] => _samples[(frame * Channels) + channel];

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}

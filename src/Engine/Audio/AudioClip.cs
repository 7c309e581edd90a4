namespace VelvetChair.Engine.Audio;

/// <summary>A finished sound: 16-bit stereo frames, left first.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Soft sounds hold nothing above 16 kHz, and this rate takes a third less memory and time than the usual one.
    /// </summary>
    public const int SampleRate = 32_000;

    public const int Channels = 2;

    private readonly short[] _samples;

    public AudioClip(ReadOnlySpan<float> samples, bool loops)
    {
        Loops = loops;
        _samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            _samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
    }

    public bool Loops { get; }

    public int Length => _samples.Length / Channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>A sample, from -1 to 1.</summary>
    public float this[int frame, int channel] => _samples[(frame * Channels) + channel] / (float)short.MaxValue;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}

namespace VelvetChair.Engine.Audio;

/// <summary>Decibels, and loudness taken as the power of the loudest stretch of a sound.</summary>
public static class Loudness
{
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The greatest root mean square of any <paramref name="window"/> samples in a row.</summary>
    public static float Of(ReadOnlySpan<float> samples, int window)
    {
        double power = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            power += (samples[i] * samples[i]) - (leaving * leaving);
            loudest = Math.Max(loudest, power);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    internal static void Normalise(Span<float> samples, float decibels, int window)
    {
        var loudness = Of(samples, window);
        var gain = loudness > 0 ? Gain(decibels) / loudness : 0;
        foreach (ref var sample in samples)
            sample *= gain;
    }
}

namespace VelvetChair.Engine.Audio;

/// <summary>Turns the mix down the moment it would clip, and lets it back up gently.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float Recovery = 1 / (0.15f * AudioClip.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _gain = MathF.Min(_gain + ((1 - _gain) * Recovery), Ceiling / peak);
            output[i] *= _gain;
            output[i + 1] *= _gain;
        }
    }
}

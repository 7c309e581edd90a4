namespace VelvetChair.Engine.Audio;

/// <summary>A state-variable band-pass filter with unit gain at its centre, which stays stable while it is swept.</summary>
internal sealed class BandFilter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float frequency, float q)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(frequency / AudioClip.SampleRate, 0.45f));
        _damping = 1 / q;
        _scale = 1 / (1 + (_slope * (_slope + _damping)));
    }

    public float Pass(float input)
    {
        var band = _scale * (_band + (_slope * (input - _low)));
        _band = (2 * band) - _band;
        _low += 2 * _slope * band;
        return band * _damping;
    }
}

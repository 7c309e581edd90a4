namespace VelvetChair.Engine.Audio;

/// <summary>
/// Synthesises one tone in mono. All tones come out equally loud, so a part's level means the same on any instrument.
/// </summary>
internal sealed class ToneRenderer
{
    private const float Inaudible = 1e-4f;

    private readonly WhiteNoise _noise = new();
    private float[] _buffer = [];

    public static int Length(Tone tone) => AudioClip.Frames(tone.Seconds + tone.Instrument.release);

    /// <summary>The samples are valid until the next call.</summary>
    public ReadOnlySpan<float> Render(Tone tone)
    {
        if (_buffer.Length < Length(tone))
            _buffer = new float[Length(tone)];

        var samples = _buffer.AsSpan(0, Length(tone));
        samples.Clear();
        var pitch = new PitchCurve(tone);
        foreach (var partial in tone.Instrument.partials)
            AddPartial(samples, partial, pitch);

        foreach (var band in tone.Instrument.noise)
            AddNoise(samples, band, pitch);

        if (tone.Instrument.throat > 0)
            Singer.Add(samples, tone, pitch, _noise);

        Shape(samples, tone.Instrument);
        Loudness.Normalise(samples, decibels: 0, window: AudioClip.Frames(0.05f));
        return samples;
    }

    /// <summary>Turns a vector a little at every sample, which costs far less than a sine.</summary>
    private static void AddPartial(Span<float> samples, Partial partial, PitchCurve pitch)
    {
        var fall = FallPerSample(partial.decay);
        float x = partial.gain, y = 0;
        for (var start = 0; start < samples.Length && MathF.Abs(x) + MathF.Abs(y) > Inaudible; start += PitchCurve.Stride)
        {
            var turn = pitch.At(start) * partial.ratio / AudioClip.SampleRate;
            if (turn > 0.45f)
            {
                return; // It would fold back as a false pitch.
            }

            var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
            var end = Math.Min(start + PitchCurve.Stride, samples.Length);
            for (var i = start; i < end; i++)
            {
                samples[i] += y;
                (x, y) = (fall * ((x * cos) - (y * sin)), fall * ((x * sin) + (y * cos)));
            }
        }
    }

    private void AddNoise(Span<float> samples, NoiseBand band, PitchCurve pitch)
    {
        // Two filters in a row: one alone lets too much hiss through on either side.
        BandFilter first = new(), second = new();
        var fall = FallPerSample(band.decay);

        // A narrow band holds little of the noise's power; this makes its gain comparable with a partial's.
        var gain = band.gain * MathF.Sqrt(band.q * AudioClip.SampleRate / (pitch.At(0) * band.ratio));
        for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= fall)
        {
            if (i % PitchCurve.Stride == 0)
            {
                var centre = pitch.At(i) * band.ratio;
                first.Tune(centre, band.q);
                second.Tune(centre, band.q);
            }

            samples[i] += gain * second.Pass(first.Pass(_noise.Next()));
        }
    }

    /// <summary>Quarter sines at both ends: they start from silence, and a release laid over an attack keeps its power.</summary>
    private static void Shape(Span<float> samples, Instrument instrument)
    {
        var attack = Math.Min(AudioClip.Frames(instrument.attack), samples.Length);
        for (var i = 0; i < attack; i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / attack);

        var release = AudioClip.Frames(instrument.release);
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / release);
    }

    private static float FallPerSample(float decay) => decay > 0 ? Loudness.Gain(-60 / (decay * AudioClip.SampleRate)) : 1;
}

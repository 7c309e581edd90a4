/*
 * Adds a sung tone to samples that may already hold other sound. A source mixed from a sawtooth
 * and noise runs through three band filters in parallel, tuned to the current mouth shape. Pitch,
 * drift and mouth are refreshed once per stride, while phase and filter state carry on from sample
 * to sample, which keeps the sound continuous.
 */
namespace VelvetChair.Engine.Audio;

/// <summary>A wordless voice: a buzz and a breath passed through three resonances that move from vowel to vowel.</summary>
internal static class Singer
{
    public static void Add(Span<float> samples, Tone tone, PitchCurve pitch, WhiteNoise noise)
    {
        // "hai" gives three mouths to pass through, and no syllable is sung as "a". An unknown
        // letter throws here, before any sample is changed.
        Mouth[] mouths = [.. (tone.Syllable is "" ? "a" : tone.Syllable).Select(MouthFor)];
        BandFilter first = new(), second = new(), third = new();
        var mouth = mouths[0];
        float phase = 0, step = 0, drift = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // True at sample 0 too, so the filters are tuned and the step is set before their
            // first use.
            if (i % PitchCurve.Stride == 0)
            {
                // No throat holds a pitch exactly; without the drift the voice is an organ.
                drift = (0.97f * drift) + (0.003f * noise.Next());
                step = pitch.At(i) * (1 + drift) / AudioClip.SampleRate;
                mouth = Between(mouths, pitch.Progress(i));
                var formants = mouth.Formants * tone.Instrument.throat;
                first.Tune(formants.X, 4);
                second.Tune(formants.Y, 8);
                third.Tune(formants.Z, 10);
            }

            phase = (phase + step) % 1;
            // A fully voiced mouth keeps a trace of breath, 0.06 * 0.6; an "h", with voicing 0, is
            // noise alone.
            var source = (mouth.Voicing * Buzz(phase, step)) + ((1.06f - mouth.Voicing) * 0.6f * noise.Next());
            var chest = 0.12f * mouth.Voicing * MathF.Sin(MathF.Tau * phase);
            // Opening scales only the upper two resonances, so a nearly closed "m" keeps its first
            // resonance and chest tone and hums.
            samples[i] += first.Pass(source) + (mouth.Opening * ((0.6f * third.Pass(source)) - second.Pass(source))) - chest;
        }
    }

    /// <summary>A sawtooth whose jump is rounded off, so that it does not alias.</summary>
    private static float Buzz(float phase, float step)
    {
        // Corrects only the samples within one step of the jump. With a step of 0.01, phase 0.005
        // rises from -0.99 to -0.74, and phase 0.995 falls from 0.99 to 0.74.
        var after = MathF.Max(1 - (phase / step), 0);
        var before = MathF.Max(1 - ((1 - phase) / step), 0);
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    private static Mouth Between(Mouth[] mouths, float progress)
    {
        // With three mouths, progress 0.75 gives place 1.5, midway between the second and third.
        // At progress 1 the clamp holds the last mouth.
        var place = progress * (mouths.Length - 1);
        var (from, to, share) = (mouths[(int)place], mouths[Math.Min((int)place + 1, mouths.Length - 1)], place % 1);
        return new Mouth(
            Vector3.Lerp(from.Formants, to.Formants, share),
            float.Lerp(from.Voicing, to.Voicing, share),
            float.Lerp(from.Opening, to.Opening, share));
    }

    private static Mouth MouthFor(char letter) => letter switch
    {
        'a' => new(new(730, 1150, 2500)),
        'e' => new(new(520, 1800, 2500)),
        'i' => new(new(310, 2200, 2900)),
        'o' => new(new(500, 850, 2450)),
        'u' => new(new(320, 760, 2300), Opening: 0.5f),
        'm' => new(new(250, 1100, 2200), Opening: 0.1f),
        'h' => new(new(620, 1400, 2500), Voicing: 0),
        _ => throw new FormatException($"\"{letter}\" cannot be sung"),
    };

    private readonly record struct Mouth(Vector3 Formants, float Voicing = 1, float Opening = 1);
}

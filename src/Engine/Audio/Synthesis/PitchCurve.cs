namespace VelvetChair.Engine.Audio;

/// <summary>A tone's frequency over time: its glide, with vibrato that grows as the note is held.</summary>
internal sealed class PitchCurve(Tone tone)
{
    /// <summary>Pitch and filters are updated once in this many samples, which is a millisecond.</summary>
    public const int Stride = 32;

    private const float VibratoOnset = 0.3f;

    private readonly float[] _points = [.. tone.Glide.Split('>').Select(Notation.Frequency)];

    /// <summary>How far the note has got at a sample, 0 to 1.</summary>
    public float Progress(int sample) => MathF.Min(sample / (tone.Seconds * AudioClip.SampleRate), 1);

    public float At(int sample)
    {
        var place = Progress(sample) * (_points.Length - 1);
        var from = _points[(int)place];
        var to = _points[Math.Min((int)place + 1, _points.Length - 1)];
        var time = (float)sample / AudioClip.SampleRate;
        var depth = tone.Instrument.vibrato * MathF.Min(time / VibratoOnset, 1);
        var wobble = depth * MathF.Sin(MathF.Tau * tone.Instrument.vibratoRate * time);
        return from * MathF.Pow(to / from, place % 1) * MathF.Pow(2, wobble / 12);
    }
}

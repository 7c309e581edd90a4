namespace VelvetChair.Engine.Audio;

/// <summary>A timbre: any blend of sine partials, bands of noise and a voice under one envelope. Times are in seconds.</summary>
public sealed class Instrument
{
    public float attack = 0.003f;

    /// <summary>How long the sound takes to die once the note is over.</summary>
    public float release = 0.1f;

    /// <summary>The depth of the pitch's wobble in semitones.</summary>
    public float vibrato;

    public float vibratoRate = 5.2f;

    public List<Partial> partials = [];

    public List<NoiseBand> noise = [];

    /// <summary>Makes the instrument sing: the scale of its vowels' resonances, 1 for a man's throat.</summary>
    public float throat;
}

/// <summary>A sine at a multiple of the note's frequency.</summary>
public sealed class Partial
{
    public float ratio = 1;
    public float gain = 1;

    /// <summary>The time in which it falls by 60 decibels; 0 sustains.</summary>
    public float decay;
}

/// <summary>Noise filtered round a multiple of the note's frequency, so that noise is played and swept like any pitch.</summary>
public sealed class NoiseBand
{
    public float ratio = 1;
    public float gain = 1;

    /// <summary>The time in which it falls by 60 decibels; 0 sustains.</summary>
    public float decay;

    /// <summary>The band's narrowness: 0.5 is a wash, 10 almost a whistle.</summary>
    public float q = 1;
}

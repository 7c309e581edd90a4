namespace VelvetChair.Engine.Audio;

/// <summary>What is played, apart from when and how hard. Equal tones are synthesised once and reused.</summary>
/// <param name="Glide">The pitches that the tone passes through, as in "C5>G5".</param>
internal sealed record Tone(Instrument Instrument, string Glide, float Seconds, string Syllable);

/// <summary>A tone placed in time and between the speakers.</summary>
internal sealed record Note(Tone Tone, float Start, float Gain, float Pan);

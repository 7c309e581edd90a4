namespace VelvetChair.Engine.Audio;

/// <summary>The instruments and chord voicings that all recipes share.</summary>
public sealed class Orchestra
{
    public Dictionary<string, Instrument> instruments = [];

    /// <summary>Pitches from the bass up, by chord name.</summary>
    public Dictionary<string, string> chords = [];
}

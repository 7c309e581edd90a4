namespace VelvetChair.Engine.Audio;

/// <summary>How one event sounds. A click and a piece of music are written alike: as parts played on instruments.</summary>
public sealed class Recipe
{
    /// <summary>The loudness of the sound's loudest tenth of a second, in decibels below full scale.</summary>
    public float level = -18;

    public AudioBus bus = AudioBus.Effects;

    /// <summary>Makes the event a snapshot: playing it mutes or unmutes <see cref="bus"/> and makes no sound.</summary>
    public bool? mute;

    /// <summary>Beats a minute. The default makes a beat a second, which suits effects.</summary>
    public float tempo = 60;

    /// <summary>Beats in a bar.</summary>
    public int bar = 4;

    /// <summary>How late an off-beat falls, in beats.</summary>
    public float swing;

    /// <summary>
    /// The length of the loop in beats; 0 for a sound that ends. What rings past the end is heard at the start.
    /// </summary>
    public float loop;

    /// <summary>The seconds that a loop takes to come in and to die away.</summary>
    public float fade = 0.15f;

    /// <summary>The share of room sound, 0 to 1.</summary>
    public float reverb = 0.12f;

    /// <summary>Each playing is detuned by up to this many semitones, so that a crowd does not share one throat.</summary>
    public float variation;

    /// <summary>The harmony, as in "C | Am | Dm G7": the chords of a bar share it evenly.</summary>
    public string changes = "";

    public List<Part> parts = [];
}

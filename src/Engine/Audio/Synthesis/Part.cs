namespace VelvetChair.Engine.Audio;

/// <summary>One instrument's line in a recipe.</summary>
public sealed class Part
{
    public string instrument = "";

    /// <summary>The line, in the form that <see cref="Notation"/> reads.</summary>
    public string notes = "";

    /// <summary>The beats of a note that gives no length.</summary>
    public float step = 0.5f;

    /// <summary>Decibels against the other parts.</summary>
    public float level;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float pan;

    /// <summary>The bars, counted from 1, at which the line enters.</summary>
    public List<int> bars = [1];

    /// <summary>Beats of delay at each entry.</summary>
    public float at;

    /// <summary>How often the line is played at each entry.</summary>
    public int times = 1;

    /// <summary>
    /// Instead of in order, this many of the notes fall at random within <see cref="over"/>: bubbles, sparks, drops.
    /// </summary>
    public int scatter;

    /// <summary>The beats over which notes are scattered; the whole loop when 0.</summary>
    public float over;
}

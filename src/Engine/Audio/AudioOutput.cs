using System.Threading;

namespace VelvetChair.Engine.Audio;

/// <summary>The mix of a run, for a host that wants to hear it. A host that hands in none pays nothing for sound.</summary>
public sealed class AudioOutput(ContentFiles files)
{
    internal SoundBank Bank { get; } = new(files);

    internal Mixer Mixer { get; } = new();

    /// <summary>For a host that runs in real time: from now on no frame waits for a sound to be synthesised.</summary>
    /// <returns>The thread that does the work, which ends when every sound is made.</returns>
    public Thread SynthesiseInBackground(Action<LogEntry> log) => Bank.SynthesiseInBackground(log);

    /// <summary>The thread that is making sounds now, if any: it ends once every sound that is wanted is made.</summary>
    public Thread? Synthesis => Bank.Worker;

    /// <summary>Whether the samples of the sound are held now, ready to be played.</summary>
    public bool IsHeld(string path) => Bank.IsHeld(path);

    /// <inheritdoc cref="Mixer.Render"/>
    public void Render(Span<float> buffer) => Mixer.Render(buffer);

    /// <summary>The next seconds of the mix, in a buffer of their own.</summary>
    public float[] Record(float seconds)
    {
        var buffer = new float[AudioClip.Frames(seconds) * AudioClip.Channels];
        Render(buffer);
        return buffer;
    }
}

namespace VelvetChair.Engine.Audio;

/// <summary>
/// The working buffers of a thread that makes sounds one after another, each reusing those of the one before. A sound's
/// mix is not among them: it becomes the sound's clip. Not for two threads at once.
/// </summary>
public sealed class SynthesisBuffers
{
    internal ToneRenderer Tones { get; private set; } = new();

    /// <summary>Lets the buffers go, for the collector to take.</summary>
    public void Clear() => Tones = new ToneRenderer();
}

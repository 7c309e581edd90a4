namespace VelvetChair.Engine.Audio;

/// <summary>
/// The working buffers of a thread that makes sounds one after another. Each sound reuses those of the one before, so
/// that a batch leaves its clips behind and little else: a mix is twice the size of its clip, and each one left to the
/// collector would stay in the heap until the batch is over. Not for two threads at once.
/// </summary>
public sealed class SynthesisBuffers
{
    private float[] _mix = [];

    internal ToneRenderer Tones { get; private set; } = new();

    /// <summary>Lets the buffers go, for the collector to take.</summary>
    public void Clear() => (_mix, Tones) = ([], new ToneRenderer());

    /// <summary>Silence to mix into, valid until the next sound.</summary>
    internal Span<float> Mix(int length)
    {
        if (_mix.Length < length)
        {
            // The smaller one goes first: should making the larger set off a collection, it takes the smaller.
            _mix = [];
            _mix = new float[length];
        }

        var mix = _mix.AsSpan(0, length);
        mix.Clear();
        return mix;
    }
}

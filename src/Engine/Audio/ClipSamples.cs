using System.Runtime.InteropServices;

namespace VelvetChair.Engine.Audio;

/// <summary>
/// The samples of a clip, outside the collected heap. A sound is mixed in floats, in the very memory that then holds its
/// 16-bit samples, which gives back the half it no longer needs: a salon's music never has its mix and its clip at once,
/// and leaves no large block behind in the heap.
/// </summary>
internal sealed unsafe class ClipSamples : SafeHandle
{
    private long _pressure;
    private bool _isQuantised;

    /// <summary>Silence, ready to mix into.</summary>
    public ClipSamples(int count)
        : base(0, ownsHandle: true)
    {
        Count = count;
        SetHandle((nint)NativeMemory.AllocZeroed((nuint)Math.Max(1, count), sizeof(float)));
        _pressure = (long)Math.Max(1, count) * sizeof(float);
        GC.AddMemoryPressure(_pressure);
    }

    /// <summary>Samples to read, once the mix is quantised.</summary>
    public int Count { get; private set; }

    public override bool IsInvalid => handle == 0;

    /// <summary>The floats to mix into, until they are quantised.</summary>
    public Span<float> Mix => _isQuantised ? throw new InvalidOperationException("The mix is quantised.") : new((void*)handle, Count);

    public float this[int index] =>
        (uint)index < (uint)Count ? ((short*)handle)[index] / (float)short.MaxValue : throw new IndexOutOfRangeException();

    /// <summary>
    /// Keeps the first <paramref name="count"/> floats as 16-bit samples. Each short lands at or before the float it comes
    /// from, so the samples are made in place, front to back.
    /// </summary>
    public void Quantise(int count)
    {
        // A second pass would read the shorts as floats.
        if (_isQuantised)
            throw new InvalidOperationException("The mix is quantised.");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Count);
        var floats = (float*)handle;
        var shorts = (short*)handle;
        for (var i = 0; i < count; i++)
            shorts[i] = (short)MathF.Round(Math.Clamp(floats[i], -1, 1) * short.MaxValue);

        // Shrunk, a large block gives its tail back to the system at once.
        var bytes = (long)Math.Max(1, count) * sizeof(short);
        SetHandle((nint)NativeMemory.Realloc((void*)handle, (nuint)bytes));
        GC.RemoveMemoryPressure(_pressure - bytes);
        (_pressure, Count, _isQuantised) = (bytes, count, true);
    }

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        GC.RemoveMemoryPressure(_pressure);
        return true;
    }
}

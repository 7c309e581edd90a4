using System.Diagnostics;

namespace VelvetChair.Tools;

/// <summary>Has a run draw each of its frames, and records what they take. Whatever happens between frames is not counted.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly List<double> _updates = [];
    private readonly List<double> _frames = [];
    private readonly Renderer _renderer;
    private long _bytes;

    public FrameMeter(HeadlessHost host, Vector2 size, Action<Renderer> show)
    {
        Viewport.PixelSize = size;
        _renderer = Renderer.ForWindow();
        var sound = new float[AudioClip.Frames(HeadlessHost.FrameTime) * AudioClip.Channels];
        host.RunFrame = seconds =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.Runtime.Step(seconds);
            var update = Stopwatch.GetElapsedTime(start);
            show(_renderer);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            _frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            _updates.Add(update.TotalMilliseconds);

            // In the game, the sound device's thread does this.
            host.Runtime.Platform.Audio?.Render(sound);
        };
    }

    /// <summary>The cost of the frames that <paramref name="play"/> runs.</summary>
    public FrameCost Measure(Action play)
    {
        _updates.Clear();
        _frames.Clear();
        var (bytes, stalls, collections) = (_bytes, _renderer.Stalls, GC.CollectionCount(2));
        play();
        return new FrameCost(
            _updates.Percentile(50),
            _frames.Percentile(50),
            _frames.Percentile(99),
            (double)(_bytes - bytes) / _frames.Count,
            _renderer.Stalls - stalls,
            GC.CollectionCount(2) - collections);
    }

    public void Dispose() => _renderer.Dispose();
}

/// <summary>Times are in milliseconds: the median update and frame, and the 99th percentile of the frames.</summary>
internal sealed record FrameCost(double Update, double Frame, double SlowFrame, double BytesPerFrame, int RasterStalls, int FullCollections);

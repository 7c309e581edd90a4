using System.Diagnostics;

namespace VelvetChair.Tools;

/// <summary>Has a run draw each of its frames, and records what they take. Whatever happens between frames is not counted.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly List<(double Update, double Frame, int Crowd)> _frames = [];
    private readonly Renderer _renderer;
    private Func<int> _crowd = () => 0;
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
            _frames.Add((update.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, _crowd()));

            // In the game, the sound device's thread does this.
            host.Runtime.Platform.Audio?.Render(sound);
        };
    }

    /// <summary>The cost of the frames that <paramref name="play"/> runs.</summary>
    /// <param name="crowd">Who is in the room at each frame.</param>
    public FrameCost Measure(Action play, Func<int>? crowd = null)
    {
        _frames.Clear();
        _crowd = crowd ?? (() => 0);
        var (bytes, stalls, collections) = (_bytes, _renderer.Stalls, GC.CollectionCount(2));
        play();
        var frames = _frames.ConvertAll(frame => frame.Frame);
        var peak = _frames.Max(frame => frame.Crowd);
        return new FrameCost(
            _frames.ConvertAll(frame => frame.Update).Percentile(50),
            frames.Percentile(50),
            frames.Percentile(99),
            peak,
            _frames.Where(frame => frame.Crowd == peak).Select(frame => frame.Frame).ToList().Percentile(50),
            (double)(_bytes - bytes) / _frames.Count,
            _renderer.Stalls - stalls,
            GC.CollectionCount(2) - collections);
    }

    public void Dispose() => _renderer.Dispose();
}

/// <summary>
/// Times are in milliseconds: the median update and frame, the 99th percentile of the frames, and the median frame while
/// the largest crowd was in the room.
/// </summary>
internal sealed record FrameCost(
    double Update, double Frame, double SlowFrame, int Peak, double PeakFrame, double BytesPerFrame, int RasterStalls, int FullCollections);

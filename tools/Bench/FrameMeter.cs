using System.Diagnostics;

namespace VelvetChair.Tools;

/// <summary>Has a run draw each of its frames, and records what they take. Whatever happens between frames is not counted.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly List<double> _updates = [];
    private readonly List<double> _frames = [];
    private readonly Renderer _renderer;
    private long _bytes;
    private int _stallsBefore;
    private int _collectionsBefore;

    public FrameMeter(HeadlessHost host, Action<Renderer> show)
    {
        _renderer = Renderer.ForWindow();
        host.RunFrame = seconds =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.Runtime.Step(seconds);
            var update = Stopwatch.GetElapsedTime(start);
            show(_renderer);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            _frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            _updates.Add(update.TotalMilliseconds);
        };
    }

    /// <summary>Forgets the frames so far.</summary>
    public void Start()
    {
        _updates.Clear();
        _frames.Clear();
        (_bytes, _stallsBefore, _collectionsBefore) = (0, _renderer.Stalls, GC.CollectionCount(2));
    }

    public FrameCost Read() => new(
        Percentile(_updates, 50),
        Percentile(_frames, 50),
        Percentile(_frames, 99),
        (double)_bytes / _frames.Count,
        _renderer.Stalls - _stallsBefore,
        GC.CollectionCount(2) - _collectionsBefore);

    public void Dispose() => _renderer.Dispose();

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}

/// <summary>Times are in milliseconds: the median update and frame, and the 99th percentile of the frames.</summary>
internal sealed record FrameCost(double Update, double Frame, double SlowFrame, double BytesPerFrame, int RasterStalls, int FullCollections);

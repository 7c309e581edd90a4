using System.Threading;

namespace VelvetChair.Engine.Graphics;

internal enum RasterUrgency
{
    /// <summary>A frame is waiting for it.</summary>
    Now,

    /// <summary>Something is on screen with a raster of another scale.</summary>
    Soon,

    /// <summary>Nothing shows it yet.</summary>
    Ahead,
}

/// <summary>The background threads that turn vector art into pixels, the most urgent first.</summary>
internal sealed class Rasterizer
{
    private readonly PriorityQueue<(RasterSet Set, float Scale, CountdownEvent? Done), (RasterUrgency, long)> _jobs = new();
    private readonly int _threadLimit = Math.Clamp(Environment.ProcessorCount - 1, 1, 6);
    private int _threads;
    private long _sequence;

    public static Rasterizer Shared { get; } = new();

    /// <summary>The window's pixels to one canvas pixel; 0 without a window, when nothing is prepared ahead.</summary>
    public float WindowDensity { get; set; }

    public void Enqueue(RasterSet set, float scale, RasterUrgency urgency, CountdownEvent? done = null)
    {
        lock (_jobs)
        {
            _jobs.Enqueue((set, scale, done), (urgency, _sequence++));
            Monitor.Pulse(_jobs);
            if (_threads < _threadLimit)
            {
                _threads++;
                new Thread(Work) { IsBackground = true, Name = "Rasterizer", Priority = ThreadPriority.BelowNormal }.Start();
            }
        }
    }

    private void Work()
    {
        while (true)
        {
            var (set, scale, done) = Take();
            set.Make(scale);
            done?.Signal();
        }
    }

    private (RasterSet, float, CountdownEvent?) Take()
    {
        lock (_jobs)
        {
            while (_jobs.Count == 0)
                Monitor.Wait(_jobs);

            return _jobs.Dequeue();
        }
    }
}

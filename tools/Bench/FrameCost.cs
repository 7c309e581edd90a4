/*
 * Runs a frame callback untimed until it has settled, then times it call by call and boils the
 * results down to one record.
 */
using System.Diagnostics;

namespace VelvetChair.Tools;

/// <summary>What a frame takes once the scene has settled.</summary>
internal readonly record struct FrameCost(double MedianMs, double SlowMs, double Bytes)
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    /// <summary>The slow figure is the 99th percentile.</summary>
    public static FrameCost Of(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[MeasuredFrames];
        // Read after the array is created, so that its bytes are not counted as the frames'.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        // Of 300 sorted times, index 150 is the median and 300 * 99 / 100 = 297 the slow one;
        // dividing first would give index 0.
        return new FrameCost(times[times.Length / 2], times[times.Length * 99 / 100], (double)allocated / times.Length);
    }
}

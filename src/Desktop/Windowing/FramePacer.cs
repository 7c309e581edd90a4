using System.Diagnostics;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>Measures the time between frames, and holds them to the display's rate where nothing else does.</summary>
internal sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame and answers the seconds since the last one started.</summary>
    public float Tick()
    {
        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }

    public void WaitForNextFrame(float framesPerSecond)
    {
        // A little short of the period, so that a display which paces the frames itself is never missed.
        var left = TimeSpan.FromSeconds(0.97 / framesPerSecond) - Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}

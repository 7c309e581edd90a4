using System.Runtime.InteropServices;
using System.Threading;
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Draws frames on the processor with several cores. A frame is recorded first, then played back in bands of rows, each
/// band by whichever thread is free, straight into the pixels that are shown. A band sees only the draws that reach it.
/// </summary>
public sealed partial class BandedRaster : IDisposable
{
    private const int RowsPerBand = 45;
    private const string Skia = "libSkiaSharp";

    private readonly SKPictureRecorder _recorder = new();
    private readonly Thread[] _workers;
    private readonly SemaphoreSlim[] _wake;
    private readonly CountdownEvent _finished;
    private SKSurface[] _bands = [];

    // Taken once, so that drawing a band asks nothing of the managed wrappers.
    private nint[] _bandCanvases = [];

    // Held so that each frame's recording is drawn on the same wrapper instead of a new one.
    private SKCanvas? _recording;
    private SKRect _frame;
    private nint _pixels;
    private nint _picture;
    private int _nextBand;
    private volatile bool _closing;

    /// <param name="threads">Threads that draw, the calling one among them.</param>
    public BandedRaster(int threads)
    {
        _workers = new Thread[Math.Max(0, threads - 1)];
        _wake = new SemaphoreSlim[_workers.Length];
        _finished = new CountdownEvent(_workers.Length);
        for (var i = 0; i < _workers.Length; i++)
        {
            var wake = _wake[i] = new SemaphoreSlim(0);
            _workers[i] = new Thread(() => Serve(wake)) { IsBackground = true, Name = $"Frame bands {i + 1}" };
            _workers[i].Start();
        }
    }

    public int Threads => _workers.Length + 1;

    /// <summary>Threads enough for a window's frames on this machine.</summary>
    public static int ThreadsHere => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    /// <summary>The canvas that records a frame of this size, to be drawn into these pixels by <see cref="Draw"/>.</summary>
    public SKCanvas Begin(nint pixels, int width, int height, int rowBytes)
    {
        if (_frame.Width != width || _frame.Height != height || _pixels != pixels)
            CutBands(pixels, width, height, rowBytes);

        _recording = _recorder.BeginRecording(_frame, useRTree: true);
        return _recording;
    }

    /// <summary>Plays the recorded frame back into the pixels, and returns once every band is drawn.</summary>
    public void Draw()
    {
        _picture = EndRecording(_recorder.Handle);
        _nextBand = 0;
        _finished.Reset(_workers.Length);
        foreach (var wake in _wake)
            wake.Release();
        DrawBands();
        _finished.Wait();
        Unref(_picture);
        _picture = 0;
    }

    public void Dispose()
    {
        _closing = true;
        foreach (var wake in _wake)
            wake.Release();
        foreach (var worker in _workers)
            worker.Join();
        foreach (var band in _bands)
            band.Dispose();
        _recorder.Dispose();
        _finished.Dispose();
        foreach (var wake in _wake)
            wake.Dispose();
    }

    private void CutBands(nint pixels, int width, int height, int rowBytes)
    {
        foreach (var band in _bands)
            band.Dispose();
        _pixels = pixels;
        _frame = SKRect.Create(width, height);
        _bands = new SKSurface[(height + RowsPerBand - 1) / RowsPerBand];
        _bandCanvases = new nint[_bands.Length];
        for (var i = 0; i < _bands.Length; i++)
        {
            // Each band sees the whole frame through a clip, rather than a part of it moved to its origin, so that what
            // depends on the place on the screen, such as a gradient's dithering, stays where it would be.
            var top = i * RowsPerBand;
            _bands[i] = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes);
            _bands[i].Canvas.ClipRect(SKRect.Create(0, top, width, Math.Min(RowsPerBand, height - top)));
            _bandCanvases[i] = _bands[i].Canvas.Handle;
        }
    }

    private void Serve(SemaphoreSlim wake)
    {
        while (true)
        {
            wake.Wait();
            if (_closing)
                return;
            DrawBands();
            _finished.Signal();
        }
    }

    private void DrawBands()
    {
        for (var band = Interlocked.Increment(ref _nextBand) - 1; band < _bandCanvases.Length; band = Interlocked.Increment(ref _nextBand) - 1)
            DrawPicture(_bandCanvases[band], _picture, 0, 0);
    }

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    private static partial void Unref(nint picture);
}

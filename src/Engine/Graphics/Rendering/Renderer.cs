using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Draws the current run's scenes: by camera, then sorting order, then height on the floor, then as they are listed.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x2B, 0x12, 0x45);

    private readonly DrawList _drawables = new(byHeight: true);
    private readonly RasterSource _rasters;
    private readonly Painter _painter;

    private Renderer(bool exact)
    {
        _rasters = new RasterSource(exact);
        _painter = new Painter(_rasters);
    }

    /// <summary>Pixels by which the picture is drawn to the right. The pointer knows nothing of it.</summary>
    public float Shift { get; set; }

    /// <summary>How many frames have had to wait for a sprite that was not prepared.</summary>
    public int Stalls { get; private set; }

    /// <summary>The bytes of pictures' pixels that windows have given back so far.</summary>
    public long ReleasedBytes => RasterStore.Shared.Released;

    /// <summary>
    /// For a window: it shows the nearest raster it has while a better one is made, and prepares sprites as they are loaded.
    /// </summary>
    public static Renderer ForWindow()
    {
        Rasterizer.Shared.WindowDensity = Viewport.Density;
        return new Renderer(exact: false);
    }

    /// <summary>For pictures: it waits until every sprite is as sharp as it can be.</summary>
    public static Renderer ForStills() => new(exact: true);

    /// <summary>Draws a frame on a canvas of the <see cref="Viewport"/>'s size.</summary>
    public void Draw(SKCanvas canvas)
    {
        _drawables.Clear();
        var scenes = Scene.Loaded;
        for (var i = 0; i < scenes.Count; i++)
            _drawables.Gather(scenes[i].Root);
        _drawables.Sort();

        _rasters.BeginFrame(Viewport.Density);
        DrawCameras(canvas);
        // A frame with a sprite missing is never shown.
        if (_rasters.MakeMissing())
        {
            Stalls++;
            DrawCameras(canvas);
        }
    }

    public void Dispose() => _painter.Dispose();

    private void DrawCameras(SKCanvas canvas)
    {
        // A drawable that failed may have left a clip open.
        canvas.RestoreToCount(1);
        canvas.Clear(Backdrop);
        foreach (var camera in Camera.Running)
        {
            _painter.Begin(canvas, camera, Shift);
            _drawables.Draw(_painter);
        }
    }
}

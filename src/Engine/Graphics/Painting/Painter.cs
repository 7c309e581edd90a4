using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Draws shapes, sprites and text. Rectangles are in the local space given by <see cref="Transform"/>, with y up.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>
    /// Draws recorded before a graphics device is handed them. Recording a draw costs more the longer the run of draws
    /// that it may join, and the device starts on a frame only once it is handed some: a crowded room goes in parts.
    /// </summary>
    private const int DrawsPerHandover = 64;

    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKRoundRect _roundRect = new();
    private readonly TintFilters _filters = new();
    private readonly RasterSource _rasters;
    private SKCanvas _canvas = null!;
    private GRContext? _device;
    private int _drawsHeld;
    private Matrix3x2 _worldToPixels;
    private SKRect _surface;

    internal Painter(RasterSource rasters) => _rasters = rasters;

    /// <summary>From local space to world units.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of everything drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from everything drawn.</summary>
    public bool Grey { get; set; }

    /// <summary>The camera whose view is being drawn.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>While set, whole sprites are drawn as this aura of themselves, and nothing else is drawn.</summary>
    internal Aura? Aura { get; set; }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (Place(Transform * _worldToPixels, rect.ToSkia(), color))
        {
            _shapePaint.Color = Shade(color);
            radius = Fitted(radius, rect);
            _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, _shapePaint);
            Drawn();
        }
    }

    /// <summary>Confines drawing to the rectangle until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        _canvas.Save();
        SetMatrix(Transform * _worldToPixels);
        if (radius > 0)
        {
            radius = Fitted(radius, rect);
            _roundRect.SetRect(rect.ToSkia(), radius, radius);
            _canvas.ClipRoundRect(_roundRect, antialias: true);
        }
        else
        {
            _canvas.ClipRect(rect.ToSkia());
        }
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        _shapePaint.Dispose();
        _spritePaint.Dispose();
        _textPaint.Dispose();
        _layerPaint.Dispose();
        _roundRect.Dispose();
        _filters.Dispose();
    }

    internal void Begin(SKCanvas canvas, Camera camera, float shift)
    {
        _canvas = canvas;
        _device = canvas.Context as GRContext;
        _surface = SKRect.Create(Viewport.PixelSize.X, Viewport.PixelSize.Y);
        _worldToPixels = camera.WorldToPixels * Matrix3x2.CreateTranslation(shift, 0);
        Camera = camera;
        _measuring = false;
        Aura = null;
        (Transform, Opacity, Tint, Grey) = (Matrix3x2.Identity, 1, Color.White, false);
    }

    private static float Fitted(float radius, Rect rect) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

    /// <summary>From a picture's space (y down from its top-left corner) to the surface.</summary>
    private Matrix3x2 PictureToPixels(float left, float top, Vector2 scale) =>
        new Matrix3x2(scale.X, 0, 0, -scale.Y, left, top) * Transform * _worldToPixels;

    private SKColor Shade(Color color)
    {
        color = (Grey ? TintFilters.Greyed(color) : color) * Tint;
        return (color with { A = color.A * Opacity }).ToSkia();
    }

    /// <summary>Sets the canvas up for a shape; false when there is nothing of it to draw.</summary>
    private bool Place(Matrix3x2 toPixels, SKRect shape, Color color)
    {
        if (Aura is not null || !Shows(toPixels, shape, color))
            return false;

        SetMatrix(toPixels);
        return true;
    }

    private bool Shows(Matrix3x2 toPixels, SKRect shape, Color color)
    {
        var bounds = BoundsOf(shape, toPixels);
        var shows = color.A * Tint.A * Opacity > 0.002f && shape.Width > 0 && shape.Height > 0
            && bounds.Width > 0.1f && bounds.Height > 0.1f && bounds.IntersectsWith(_surface);
        if (shows && _measuring)
            Measure(bounds);

        return shows && !_measuring;
    }

    private static SKRect BoundsOf(SKRect shape, Matrix3x2 m)
    {
        var center = Vector2.Transform(new Vector2(shape.MidX, shape.MidY), m);
        var half = ((Vector2.Abs(new(m.M11, m.M12)) * shape.Width) + (Vector2.Abs(new(m.M21, m.M22)) * shape.Height)) / 2;
        return new SKRect(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }

    private void Drawn()
    {
        if (++_drawsHeld < DrawsPerHandover || _device is null)
            return;

        _drawsHeld = 0;
        _device.Flush(submit: true, synchronous: false);
    }

    private void SetMatrix(Matrix3x2 toPixels)
    {
        var matrix = toPixels.ToSkia();
        _canvas.SetMatrix(in matrix);
    }
}

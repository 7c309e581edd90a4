using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

public sealed partial class Painter
{
    private readonly SKPaint _layerPaint = new();
    private bool _measuring;
    private SKRect _measured;

    /// <summary>Draws something as one picture, so that it fades as a whole and can be cut by a mask.</summary>
    internal void DrawAsOne<T>(T subject, Action<T, Painter> draw, float opacity)
    {
        if (_measuring)
        {
            draw(subject, this);
            return;
        }

        // A dry run finds the area, since a layer the size of the screen would cost as much as the rest of the frame.
        (_measuring, _measured) = (true, SKRect.Empty);
        draw(subject, this);
        _measuring = false;
        if (_measured.IsEmpty)
            return;

        _layerPaint.BlendMode = SKBlendMode.SrcOver;
        _layerPaint.Color = new Color(1, 1, 1, opacity).ToSkia();
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.ClipRect(SKRect.Inflate(_measured, 1, 1));
        _canvas.SaveLayer(_layerPaint);
        draw(subject, this);
        _canvas.Restore();
        _canvas.Restore();
    }

    /// <summary>
    /// Inside <see cref="DrawAsOne"/>: keeps of the picture only what lies inside, or outside, a sprite's shape.
    /// </summary>
    internal void Cut(SpriteMask mask, bool keepInside)
    {
        if (_measuring)
            return;

        _layerPaint.BlendMode = keepInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        _layerPaint.Color = SKColors.White;
        _canvas.SaveLayer(_layerPaint);
        var state = (Transform, Opacity, Tint, Aura);
        (Opacity, Tint, Aura) = (1, Color.White, null);
        mask.DrawShape(this);
        (Transform, Opacity, Tint, Aura) = state;
        _canvas.Restore();
    }

    private void Measure(SKRect bounds)
    {
        if (Aura is { } aura)
        {
            var reach = aura.Blur * 3 * _worldToPixels.M11 / Viewport.PixelsPerUnit;
            bounds.Inflate(reach, reach);
        }

        _measured = _measured.IsEmpty ? bounds : SKRect.Union(_measured, bounds);
    }
}

using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _spritePaint = new();

    /// <summary>Stretches the sprite over the rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (StretchedRaster(sprite, rect, tint, out var toPixels) is not { } raster)
            return;

        if (Aura is { } aura)
        {
            var image = raster.AuraImage(aura);
            var margin = (image.Width - raster.Size.X) / 2;
            SetMatrix(toPixels);
            _spritePaint.IsAntialias = false;
            _spritePaint.ColorFilter = null;
            _canvas.DrawImage(image, -margin, -margin, Smooth, _spritePaint);
            Drawn();
            return;
        }

        var copies = IsPixelForPixel(toPixels, raster.Size);
        SetMatrix(copies ? Matrix3x2.CreateTranslation(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32)) : toPixels);

        // Upright edges stay hard, so that neighbouring pieces meet without a seam.
        _spritePaint.IsAntialias = raster.FillsEdges && MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) > 0.001f;
        _canvas.DrawImage(raster.Image, 0, 0, copies ? PixelForPixel : Smooth, _spritePaint);
        Drawn();
    }

    /// <summary>
    /// Stretches only the sprite's middle.
    /// Its borders take one local unit to the pixel, and shrink evenly in a rectangle too small for them.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint)
    {
        var slice = sprite.Slice;
        if (slice == default)
        {
            DrawSprite(sprite, rect, tint);
            return;
        }

        var shrink = MathF.Min(1, MathF.Min(rect.Width / (slice.Left + slice.Right), rect.Height / (slice.Top + slice.Bottom)));
        var toPixels = PictureToPixels(rect.X, rect.Y + rect.Height, new Vector2(shrink));
        var area = new Vector2(rect.Width, rect.Height) / shrink;
        if (Aura is not null || RasterFor(sprite, area, toPixels, tint) is not { } raster)
            return;

        var scale = raster.Size / sprite.Size;
        var (left, right) = Middle(slice.Left * scale.X, slice.Right * scale.X, raster.Size.X);
        var (top, bottom) = Middle(slice.Top * scale.Y, slice.Bottom * scale.Y, raster.Size.Y);
        SetMatrix(Matrix3x2.CreateScale(Vector2.One / scale) * toPixels);
        _spritePaint.IsAntialias = false;
        var middle = new SKRectI(left, top, right, bottom);
        var target = SKRect.Create(area.X * scale.X, area.Y * scale.Y);
        _canvas.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, _spritePaint);
        Drawn();
    }

    /// <summary>
    /// Draws a wedge of the sprite.
    /// Angles run anticlockwise from the right: a clock's hand starts at 90 and sweeps a negative angle.
    /// </summary>
    public void DrawRadial(Sprite sprite, Rect rect, Color tint, float startDegrees, float sweepDegrees)
    {
        if (MathF.Abs(sweepDegrees) >= 360)
        {
            DrawSprite(sprite, rect, tint);
        }
        else if (Aura is null && StretchedRaster(sprite, rect, tint, out var toPixels) is { } raster)
        {
            var center = raster.Size / 2;
            var radius = center.Length();
            SetMatrix(toPixels);
            _spritePaint.IsAntialias = true;
            _spritePaint.Shader = raster.Shader;
            var circle = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
            _canvas.DrawArc(circle, -startDegrees, -sweepDegrees, useCenter: true, _spritePaint);
            Drawn();
            _spritePaint.Shader = null;
        }
    }

    private static bool IsPixelForPixel(Matrix3x2 toPixels, Vector2 size) =>
        toPixels is { M12: 0, M21: 0 }
        && MathF.Abs(toPixels.M11 - 1) * size.X < 0.6f
        && MathF.Abs(toPixels.M22 - 1) * size.Y < 0.6f;

    /// <summary>The stretched span between two borders, at least one pixel wide.</summary>
    private static (int Start, int End) Middle(float before, float after, float length)
    {
        var start = (int)MathF.Min(MathF.Round(before), length - 1);
        return (start, Math.Max(start + 1, (int)MathF.Round(length - after)));
    }

    /// <summary>The raster to stretch over the rectangle, with the way from its pixels to the surface's.</summary>
    private Raster? StretchedRaster(Sprite sprite, Rect rect, Color tint, out Matrix3x2 toPixels)
    {
        toPixels = PictureToPixels(rect.X, rect.Y + rect.Height, new Vector2(rect.Width, rect.Height) / sprite.Size);
        if (RasterFor(sprite, sprite.Size, toPixels, tint) is not { } raster)
            return null;

        toPixels = Matrix3x2.CreateScale(sprite.Size / raster.Size) * toPixels;
        return raster;
    }

    /// <summary>Sets the paint up and finds the sprite's raster; null when nothing of the area is to be drawn.</summary>
    private Raster? RasterFor(Sprite sprite, Vector2 area, Matrix3x2 toPixels, Color tint)
    {
        if (!Shows(toPixels, SKRect.Create(area.X, area.Y), tint))
            return null;

        tint *= Tint;
        _spritePaint.Color = new Color(1, 1, 1, tint.A * Opacity).ToSkia();
        _spritePaint.ColorFilter = _filters.Tint(tint, Grey);
        var scale = MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        return _rasters.Find(sprite, scale);
    }
}

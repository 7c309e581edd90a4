using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// A sprite's silhouette, blurred and then hardened.
/// Made once for each sprite: blurring in every frame costs as much as the frame.
/// </summary>
internal readonly record struct Aura(Color Color, float Blur, float Gain, float Cut)
{
    /// <summary>Larger than the raster by an equal margin on every side.</summary>
    public SKImage Around(Raster raster)
    {
        var sigma = Blur * raster.Scale;
        var margin = (int)MathF.Ceiling(sigma * 2.5f);
        // Faint parts, such as a shadow on the floor, have no outline.
        using var solid = Recolor(gain: 4, cut: 2, null);
        using var blurred = SKImageFilter.CreateBlur(sigma, sigma, solid);
        using var hardened = Recolor(Gain * Color.A, Cut, blurred);
        using var paint = new SKPaint { ImageFilter = hardened };
        var (width, height) = (raster.Image.Width + margin * 2, raster.Image.Height + margin * 2);
        using var surface = SKSurface.Create(raster.Image.Info.WithAlphaType(SKAlphaType.Premul).WithSize(width, height));
        surface.Canvas.DrawImage(raster.Image, margin, margin, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private SKImageFilter Recolor(float gain, float cut, SKImageFilter? input)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, Color.R,
            0, 0, 0, 0, Color.G,
            0, 0, 0, 0, Color.B,
            0, 0, 0, gain, -cut,
        ]);
        return SKImageFilter.CreateColorFilter(filter, input);
    }
}

/*
 * Draws the run once, on construction, into a bitmap that At and SavePng later read without
 * redrawing, until Dispose frees it.
 */
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>The current run's picture, drawn in memory at the size of its <see cref="Viewport"/>.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _pixels =
        new((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

    public Screenshot()
    {
        using var canvas = new SKCanvas(_pixels);
        using var renderer = Renderer.ForStills();
        renderer.Draw(canvas);
    }

    /// <summary>The colour seen at a world position.</summary>
    public Color At(Vector2 position)
    {
        // The camera is read at the call, not as it was when drawn, so one moved since then
        // samples another spot.
        var pixel = Vector2.Transform(position, Camera.Main.WorldToPixels);
        return Color.Hex((uint)_pixels.GetPixel((int)pixel.X, (int)pixel.Y));
    }

    public void SavePng(string path)
    {
        // A bare name such as shot.png has an empty folder part, which CreateDirectory rejects;
        // the full path supplies the working folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = _pixels.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose() => _pixels.Dispose();
}

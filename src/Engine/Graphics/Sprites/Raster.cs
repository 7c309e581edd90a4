using System.Runtime.InteropServices;
using System.Threading;
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Raster(SKImage image, float scale) : IDisposable
{
    private Dictionary<Aura, SKImage>? _auras;
    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>Pixels of the image to one pixel of the sprite.</summary>
    public float Scale { get; } = scale;

    /// <summary>Whether the picture runs along its edges, which then need smoothing when it is turned.</summary>
    public bool FillsEdges { get; private init; }

    public long LastDrawn { get; set; } = Environment.TickCount64;

    public long Bytes { get; } = image.Info.BytesSize64;

    /// <summary>Set by its set when the store takes its pixels back; never drawn again.</summary>
    public bool GivenUp { get; set; }

    public SKShader Shader =>
        _shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>When an aura of the raster was last drawn, on the clock of <see cref="LastDrawn"/>.</summary>
    public long AuraDrawn { get; private set; }

    public bool HasAuras => _auras is not null;

    /// <summary>Asked for right after the raster was found for the frame, whose time it takes.</summary>
    public SKImage AuraImage(Aura aura)
    {
        AuraDrawn = LastDrawn;
        if (_auras is null)
            Interlocked.CompareExchange(ref _auras, [], null);

        var auras = _auras!;
        lock (auras)
        {
            if (!auras.TryGetValue(aura, out var image))
                auras.Add(aura, image = aura.Around(this));
            return image;
        }
    }

    /// <summary>
    /// Frees the auras, which are larger than the raster and kept only while a glow is drawn; the next one drawn is
    /// blurred again. Returns their bytes. Allocates nothing, for rasters are given back between frames.
    /// </summary>
    public long ReleaseAuras()
    {
        if (Interlocked.Exchange(ref _auras, null) is not { } auras)
            return 0;

        var bytes = 0L;
        lock (auras)
        {
            foreach (var (_, image) in auras)
            {
                bytes += image.Info.BytesSize64;
                image.Dispose();
            }
        }

        return bytes;
    }

    public void Dispose()
    {
        Image.Dispose();
        _shader?.Dispose();
        ReleaseAuras();
    }

    public static Raster Of(SKPicture? picture, Vector2 size, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / size.X, height / size.Y);
            if (picture is not null)
                surface.Canvas.DrawPicture(picture);
        }

        // An image known to be opaque is copied instead of blended, which matters for whole-screen art.
        var colors = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        if (!colors.ContainsAnyInRange(0u, 0xFEFFFFFF))
            info.AlphaType = SKAlphaType.Opaque;
        var fillsEdges = SolidOnEdges(colors, width, height) > (width + height) / 4;
        return new Raster(SKImage.FromPixels(info, pixels, info.RowBytes), scale) { FillsEdges = fillsEdges };
    }

    private static int SolidOnEdges(ReadOnlySpan<uint> colors, int width, int height)
    {
        var solid = 0u;
        for (var x = 0; x < width; x++)
            solid += (colors[x] >> 31) + (colors[^(x + 1)] >> 31);
        for (var y = 0; y < height; y++)
            solid += (colors[y * width] >> 31) + (colors[y * width + width - 1] >> 31);
        return (int)solid;
    }
}

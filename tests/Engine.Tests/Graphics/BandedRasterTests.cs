/*
 * Checks that a frame painted in bands by several threads matches the same frame painted in one
 * go. The test sets up a scene on the stage and calls AssertSame, which draws the scene twice with
 * a fresh renderer, straight to a bitmap and through the BandedRaster, and compares the bytes. One
 * raster serves three frames in a row, so anything it keeps from one frame must not spoil the
 * next.
 */
using SkiaSharp;
using static VelvetChair.Engine.Tests.Stage;

namespace VelvetChair.Engine.Tests;

public sealed class BandedRasterTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Frames_drawn_in_bands_have_the_pixels_of_frames_drawn_at_once()
    {
        // Blurred halos, a mask and rounded shapes that cross the bands' edges at slants.
        var glowing = Put(new SortingGroup { Glow = new Glow(Color.White, Green, LineWidth: 10, HaloWidth: 40) }, x: -3);
        Put(Square(Blue), under: glowing).LocalRotation = 30;
        var mask = new SpriteMask { Sprite = Sprites.Get("disc") };
        Put(mask, x: 3);
        Put(new SpriteRenderer { Sprite = Sprites.Get("square"), Color = Red, Mask = mask, MaskInteraction = MaskInteraction.Inside }, x: 3.5f);
        Paint(painter => painter.FillRect(new Rect(-300, -220, 600, 90), new Color(1, 0.8f, 0.2f, 0.7f), radius: 40));

        using var raster = new BandedRaster(threads: 3);
        AssertSame(raster);
        // A shift by fractions of a pixel moves the blurred edges to new places against the bands.
        glowing.LocalPosition += new Vector2(0.37f, 0.61f);
        AssertSame(raster);
        // The raster has to follow a change of size. 397 is a prime number, so the rows cannot be
        // shared out in equal bands of several rows.
        Viewport.PixelSize = new Vector2(641, 397);
        AssertSame(raster);
    }

    private static void AssertSame(BandedRaster raster)
    {
        var (width, height) = ((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y);
        using var atOnce = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var inBands = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var renderer = Renderer.ForStills())
        using (var canvas = new SKCanvas(atOnce))
            renderer.Draw(canvas);
        using (var renderer = Renderer.ForStills())
            renderer.Draw(raster.Begin(inBands.GetPixels(), width, height, inBands.RowBytes));
        // Begin only hands out the canvas, and this call completes the pixels, so it must come
        // before the comparison. The renderer is disposed by then, and what it drew must not
        // depend on it any longer.
        raster.Draw();

        // A clipped edge is stepped from the clip's top, so antialiased edges may round a little differently.
        var (apart, furthest) = (0, 0);
        for (var offset = 0; offset < atOnce.ByteCount; offset++)
        {
            var difference = Math.Abs(atOnce.GetPixelSpan()[offset] - inBands.GetPixelSpan()[offset]);
            (apart, furthest) = (apart + (difference > 0 ? 1 : 0), Math.Max(furthest, difference));
        }

        // Bytes are compared, four to a pixel: 641x397 has 1,017,908 of them, so fewer than 5,089
        // may differ, and none by more than 24.
        Assert.True(furthest <= 24 && apart < atOnce.ByteCount / 200, $"{apart} values differ, by up to {furthest}, at {width}x{height}.");
    }
}

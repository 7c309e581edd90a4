using SkiaSharp;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>A scene whose frames are measured.</summary>
internal interface IBenchScene
{
    string Name { get; }

    HeadlessHost Launch();

    /// <summary>Runs frames, and starts the meter where those of interest begin.</summary>
    void Play(HeadlessHost host, FrameMeter meter);
}

/// <summary>Measures each scene beside the bare one. The clock is the manual one, so that every run plays the same frames.</summary>
internal static class FrameBench
{
    private static readonly WindowSettings Window = new() { LimitFrameRate = false };

    /// <summary>The first is the yardstick.</summary>
    private static readonly IBenchScene[] Scenes = [new BareScene(), new FullSalon()];

    public static void InWindow()
    {
        using var window = new GameWindow(Window);
        Report($"In the window, drawn with {window.DrawnBy}", window.PixelSize, window.Show);
    }

    public static void Headless()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, SKColorType.Bgra8888));
        var canvas = surface.Canvas;
        Report("Headless, drawn with the processor", new Vector2(Window.Width, Window.Height), renderer => renderer.Draw(canvas));
    }

    private static void Report(string title, Vector2 size, Action<Renderer> show)
    {
        Console.WriteLine($"{title}, {size.X}x{size.Y}");
        Console.WriteLine("  scene   update ms  frame ms  99% ms  x bare  bytes/frame  raster stalls  full collections");
        FrameCost? bare = null;
        foreach (var scene in Scenes)
        {
            var cost = Measure(scene, size, show);
            bare ??= cost;
            Console.WriteLine(
                $"  {scene.Name,-6}{cost.Update,11:F3}{cost.Frame,10:F2}{cost.SlowFrame,8:F1}{cost.Frame / bare.Frame,8:F2}" +
                $"{cost.BytesPerFrame,13:F0}{cost.RasterStalls,15}{cost.FullCollections,18}");
        }
    }

    private static FrameCost Measure(IBenchScene scene, Vector2 size, Action<Renderer> show)
    {
        using var host = scene.Launch();
        Viewport.PixelSize = size;
        using var meter = new FrameMeter(host, show);
        scene.Play(host, meter);
        return meter.Read();
    }
}

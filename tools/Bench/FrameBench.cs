using SkiaSharp;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>A scene to measure. Given a way to run frames, it brings a fresh run to the state of interest.</summary>
internal sealed record BenchScene(string Name, Action<Action> Prepare);

/// <summary>Measures each scene's frames in the window and headless, beside those of the bare scene.</summary>
internal static class FrameBench
{
    private static readonly WindowSettings Window = new() { LimitFrameRate = false };

    /// <summary>The first is the yardstick.</summary>
    private static readonly BenchScene[] Scenes = [new("bare", _ => BareScene.Build())];

    public static void Run()
    {
        Console.WriteLine($"Frames at {Window.Width}x{Window.Height}");
        Console.WriteLine($"  {"scene",-10}{"host",-10}{"median ms",10}{"99% ms",10}{"x bare",8}{"bytes/frame",13}");
        Report("headless", Headless);
        Report("window", InWindow);
    }

    private static void Report(string host, Func<BenchScene, FrameCost> measure)
    {
        FrameCost? bare = null;
        foreach (var scene in Scenes)
        {
            var cost = measure(scene);
            bare ??= cost;
            Console.WriteLine(
                $"  {scene.Name,-10}{host,-10}{cost.MedianMs,10:F2}{cost.SlowMs,10:F2}{cost.MedianMs / bare.Value.MedianMs,8:F2}{cost.Bytes,13:F0}");
        }
    }

    private static FrameCost InWindow(BenchScene scene)
    {
        using var home = new TemporaryFolder();
        using var host = new WindowHost(new Installation(home.Path), Window);
        scene.Prepare(Frame);
        return FrameCost.Of(Frame);

        void Frame() => host.RunFrame();
    }

    private static FrameCost Headless(BenchScene scene)
    {
        using var host = new HeadlessHost(GameTemplates.Catalog);
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, SKColorType.Bgra8888));
        using var renderer = Renderer.ForStills();
        var canvas = surface.Canvas;
        Viewport.PixelSize = new Vector2(Window.Width, Window.Height);
        scene.Prepare(() => host.Step());
        return FrameCost.Of(() =>
        {
            host.Step();
            renderer.Draw(canvas);
        });
    }
}

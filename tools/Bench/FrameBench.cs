using System.Diagnostics;
using SkiaSharp;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>Measures the full salon beside the bare scene. The clock is the manual one, so that every run plays the same frames.</summary>
internal static class FrameBench
{
    private const double Megabyte = 1 << 20;

    private static readonly WindowSettings Window = new() { LimitFrameRate = false };

    public static void InWindow(Scorecard card)
    {
        using var window = new GameWindow(Window);
        card.Heading($"In the window at {window.PixelSize.X}x{window.PixelSize.Y}, drawn with {window.DrawnBy}");
        var salon = MeasureSalon(window.PixelSize, window.Show);
        using var process = Process.GetCurrentProcess();
        var resident = process.PeakWorkingSet64 / Megabyte;
        Report(card, MeasureBareScene(window.PixelSize, window.Show), salon);
        card.AtMost(400, "resident memory, at its peak", resident, "MB");
    }

    public static void Headless(Scorecard card)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, SKColorType.Bgra8888));
        var (canvas, size) = (surface.Canvas, new Vector2(Window.Width, Window.Height));
        card.Heading($"Headless at {size.X}x{size.Y}, drawn with the processor");
        Report(card, salon: MeasureSalon(size, Draw), bare: MeasureBareScene(size, Draw));

        void Draw(Renderer renderer) => renderer.Draw(canvas);
    }

    private static FrameCost MeasureBareScene(Vector2 size, Action<Renderer> show)
    {
        using var host = new HeadlessHost(GameTemplates.Catalog);
        using var meter = new FrameMeter(host, size, show);
        BareScene.Build();
        host.Run(1);
        return meter.Measure(() => host.Run(15));
    }

    private static FrameCost MeasureSalon(Vector2 size, Action<Renderer> show)
    {
        // With sound, as a player has it: the clips are a good part of the memory.
        using var game = new GameDriver(new HeadlessMachine { HasSpeakers = true });
        var synthesis = game.Runtime.Platform.Audio!.SynthesiseInBackground(game.Runtime.Platform.LogSink);
        using var meter = new FrameMeter(game, size, show);
        FullSalon.Open(game);

        // The manual clock rushes through the screens on which a player spends longer than the sounds take to make.
        synthesis.Join();
        return meter.Measure(() => FullSalon.Play(game));
    }

    private static void Report(Scorecard card, FrameCost bare, FrameCost salon)
    {
        Scorecard.Note("bare scene: frame, median", bare.Frame, "ms");
        card.AtMost(0, "bare scene: allocated per frame", bare.BytesPerFrame, "bytes");
        card.AtMost(0.5, "full salon: update, median", salon.Update, "ms");
        Scorecard.Note("full salon: frame, median", salon.Frame, "ms");
        Scorecard.Note("full salon: frame, 99th percentile", salon.SlowFrame, "ms");
        card.AtMost(1.5, "full salon: frame against the bare one", salon.Frame / bare.Frame, "times");
        card.AtMost(2048, "full salon: allocated per frame", salon.BytesPerFrame, "bytes");
        card.AtMost(0, "full salon: full collections", salon.FullCollections);
        card.AtMost(0, "full salon: frames that waited for art", salon.RasterStalls);
    }
}

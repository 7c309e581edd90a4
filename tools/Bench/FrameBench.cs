using System.Diagnostics;
using SkiaSharp;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>Measures the full salon of each salon beside the bare scene. The clock is the manual one, so that every run plays the same frames.</summary>
internal static class FrameBench
{
    /// <summary>The hidden command that measures one size of window in a process of its own.</summary>
    public const string ProbeCommand = "bench-window";

    private const double Megabyte = 1 << 20;

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080)];

    private static readonly WindowSettings Headless = new();

    /// <summary>Each size in a process of its own, so that its peak of memory is its own too.</summary>
    public static void InWindow(Scorecard card)
    {
        foreach (var (width, height) in WindowSizes)
        {
            var program = Path.Combine(AppContext.BaseDirectory, typeof(FrameBench).Assembly.GetName().Name!);
            var start = new ProcessStartInfo(program, [ProbeCommand, $"{width}", $"{height}"]) { RedirectStandardError = true };
            using var probe = Process.Start(start)!;
            var misses = probe.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            probe.WaitForExit();
            if (probe.ExitCode != 0 && misses.Length == 0)
                throw new CannotStartException($"the window of {width}x{height} stopped with code {probe.ExitCode}");
            Array.ForEach(misses, card.Missed);
        }
    }

    /// <summary>Measures a window of this size, drawn as the installation's settings say, and lists the misses on the error stream.</summary>
    public static int Probe(int width, int height)
    {
        var card = new Scorecard();
        try
        {
            var settings = new WindowSettings
            {
                Width = width,
                Height = height,
                LimitFrameRate = false,
                DrawWith = new Installation().DrawWith,
            };
            using var window = new GameWindow(settings);
            card.Heading($"In the window at {window.PixelSize.X}x{window.PixelSize.Y}, drawn with {window.DrawnBy}");
            var salons = MeasureSalons(window.PixelSize, window.Show);
            using var process = Process.GetCurrentProcess();
            var resident = process.PeakWorkingSet64 / Megabyte;
            Report(card, MeasureBareScene(window.PixelSize, window.Show), salons);
            card.AtMost(400, "resident memory, at its peak after every salon", resident, "MB");
        }
        catch (CannotStartException exception)
        {
            card.Skipped($"the window of {width}x{height} was not measured: {exception.Message}");
        }

        card.KeepFigures();
        foreach (var miss in card.Misses)
            Console.Error.WriteLine(miss);
        return 0;
    }

    public static void Measure(Scorecard card)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Headless.Width, Headless.Height, SKColorType.Bgra8888));
        var (canvas, size) = (surface.Canvas, new Vector2(Headless.Width, Headless.Height));
        card.Heading($"Headless at {size.X}x{size.Y}, drawn with the processor");
        Report(card, salons: MeasureSalons(size, Draw), bare: MeasureBareScene(size, Draw));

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

    /// <summary>The full salon of each salon in turn, in one run, as a player goes from one to the next.</summary>
    private static List<(string Salon, FrameCost Cost)> MeasureSalons(Vector2 size, Action<Renderer> show)
    {
        // With sound, as a player has it: the clips are a good part of the memory.
        using var game = new GameDriver(new HeadlessMachine { HasSpeakers = true });
        var synthesis = game.Runtime.Platform.Audio!.SynthesiseInBackground(game.Runtime.Platform.LogSink);
        using var meter = new FrameMeter(game, size, show);
        var salon = FullSalon.Open(game);

        // The manual clock rushes through the screens on which a player spends longer than the sounds take to make:
        // at the start, and on the way into another salon, whose music is made then.
        synthesis.Join();
        List<(string, FrameCost)> costs = [];
        var salons = game.Get<GameSettings>().locationSettings;
        foreach (var next in Enumerable.Range(0, salons.Length))
        {
            salon = next == 0 ? salon : salon.MoveTo(next);
            game.Runtime.Platform.Audio!.Synthesis?.Join();
            salon.Fill();
            costs.Add((salons[next].scene, meter.Measure(salon.Play, () => salon.Crowd)));
        }
        return costs;
    }

    private static void Report(Scorecard card, FrameCost bare, List<(string Salon, FrameCost Cost)> salons)
    {
        card.Note("bare scene: frame, median", bare.Frame, "ms");
        card.AtMost(0, "bare scene: allocated per frame", bare.BytesPerFrame, "bytes");
        foreach (var (name, salon) in salons)
        {
            card.AtMost(0.5, $"{name}: update, median", salon.Update, "ms");
            card.Note($"{name}: frame, median", salon.Frame, "ms");
            card.Note($"{name}: frame with {salon.Peak} clients in, median", salon.PeakFrame, "ms");
            card.Note($"{name}: frame, 99th percentile", salon.SlowFrame, "ms");
            card.AtMost(1.5, $"{name}: frame against the bare one", salon.Frame / bare.Frame, "times");
            card.AtMost(2048, $"{name}: allocated per frame", salon.BytesPerFrame, "bytes");
            card.AtMost(0, $"{name}: full collections", salon.FullCollections);
            card.AtMost(0, $"{name}: frames that waited for art", salon.RasterStalls);
        }
    }
}

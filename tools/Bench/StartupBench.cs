using System.Diagnostics;
using System.Globalization;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>Times the start of a new process with an empty data folder, from outside it.</summary>
internal static class StartupBench
{
    /// <summary>The hidden command that the measured process runs.</summary>
    public const string ProbeCommand = "bench-startup";

    private const string FirstFrame = "first frame";
    private const string ContinueControl = "continue control";
    private const string MainThread = "main thread's processor time to continue";
    private const int Launches = 5;

    public static void Run(Scorecard card)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToArray();
        card.Heading($"Start-up, median of {Launches} launches");
        card.AtMost(1000, FirstFrame, Median(FirstFrame), "ms");
        card.AtMost(3000, ContinueControl, Median(ContinueControl), "ms");
        card.Note(MainThread, Median(MainThread), "ms");

        double Median(string milestone) => Array.ConvertAll(launches, launch => launch[milestone]).Percentile(50);
    }

    /// <summary>Starts the game as its executable does, and says when each milestone is on screen.</summary>
    public static void Probe(string dataFolder)
    {
        using var host = new WindowHost(new Installation(dataFolder), new WindowSettings());
        Scene.Load(GameTemplates.FirstScene);
        host.RunFrame();
        Console.WriteLine(FirstFrame);

        var loading = Scene.FindAll<LoadingScene>().Single();
        while (!loading.loadingCompletedParent.Active)
        {
            if (!host.RunFrame() || Time.UnscaledNow > 30)
                throw new TimeoutException("The loading screen never offered to continue.");
        }

        Console.WriteLine(ContinueControl);
        Console.WriteLine($"{MainThread}\t{MainThreadTime().TotalMilliseconds.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>
    /// What the frames' own thread spent: unlike the time on the clock, it hardly grows when other processes share the
    /// machine. On Linux that thread has the process's id.
    /// </summary>
    private static TimeSpan MainThreadTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.Threads.Cast<ProcessThread>().Single(thread => thread.Id == Environment.ProcessId).TotalProcessorTime;
    }

    /// <summary>The milliseconds after which each line of the probe's output came, or that a line gives after a tab.</summary>
    private static Dictionary<string, double> Launch()
    {
        using var home = new TemporaryFolder();
        var program = Path.Combine(AppContext.BaseDirectory, typeof(StartupBench).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, [ProbeCommand, home.Path]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Sounds are synthesised during the start-up, so a machine without a sound device must not be spared them.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync();
        Dictionary<string, double> times = [];
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('\t') is [var name, var measured])
                times[name] = double.Parse(measured, CultureInfo.InvariantCulture);
            else
                times[line] = clock.Elapsed.TotalMilliseconds;
        }

        probe.WaitForExit();
        return probe.ExitCode == 0 ? times : throw new CannotStartException(errors.Result.Split('\n')[0]);
    }
}

using System.Diagnostics;
using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>Times the start of a new process with an empty data folder, from outside it.</summary>
internal static class StartupBench
{
    /// <summary>The hidden command that the measured process runs.</summary>
    public const string ProbeCommand = "bench-startup";

    private const string Milestone = "reached ";
    private const int Launches = 3;

    public static void Run()
    {
        Console.WriteLine($"Start-up, median of {Launches} launches");
        foreach (var times in Enumerable.Range(0, Launches).SelectMany(_ => Launch()).GroupBy(time => time.Name, time => time.Ms))
            Console.WriteLine($"  {times.Key,-20}{times.Order().ElementAt(times.Count() / 2),10} ms");
    }

    /// <summary>Starts the game as its executable does, and says when each milestone is on screen.</summary>
    public static void Probe(string dataFolder)
    {
        using var host = new WindowHost(new Installation(dataFolder), new WindowSettings());
        Scene.Load(WindowHost.FirstScene);
        host.RunFrame();
        Console.WriteLine($"{Milestone}first frame");

        var loading = Scene.FindAll<LoadingScene>().Single();
        while (!loading.loadingCompletedParent.Active)
        {
            if (!host.RunFrame() || Time.UnscaledNow > 30)
                throw new TimeoutException("The loading screen never offered to continue.");
        }

        Console.WriteLine($"{Milestone}continue control");
    }

    private static List<(string Name, long Ms)> Launch()
    {
        using var home = new TemporaryFolder();
        var program = Path.Combine(AppContext.BaseDirectory, typeof(StartupBench).Assembly.GetName().Name!);
        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo(program, [ProbeCommand, home.Path]) { RedirectStandardOutput = true })!;
        List<(string, long)> times = [];
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Milestone, StringComparison.Ordinal))
                times.Add((line[Milestone.Length..], clock.ElapsedMilliseconds));
        }

        probe.WaitForExit();
        return probe.ExitCode == 0 ? times : throw new InvalidOperationException("The measured game did not start.");
    }
}

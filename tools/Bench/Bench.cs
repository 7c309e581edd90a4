using VelvetChair.Desktop;

namespace VelvetChair.Tools;

/// <summary>Measures the game against its targets. The figures mean something only in a Release build on a quiet machine.</summary>
internal static class Bench
{
    // The window's frames come before any others: the rasters and compiled code of one run would hide the hitches of the next.
    private static readonly (string Name, Action<Scorecard> Measure)[] Parts =
    [
        ("startup", StartupBench.Run),
        ("window", FrameBench.InWindow),
        ("headless", FrameBench.Measure),
        ("reload", HeadlessBench.Reload),
        ("speed", HeadlessBench.Speed),
    ];

    public static string[] PartNames => [.. Parts.Select(part => part.Name)];

    /// <summary>Runs the named parts, or all of them, and answers the misses.</summary>
    public static IReadOnlyCollection<string> Run(string[] only)
    {
        var card = new Scorecard();
        foreach (var (name, measure) in Parts.Where(part => only.Length == 0 || only.Contains(part.Name)))
        {
            try
            {
                measure(card);
            }
            catch (CannotStartException exception)
            {
                card.Skipped($"'{name}' was not measured: {exception.Message}");
            }
        }
        card.KeepFigures();
        return card.Misses;
    }

    public static double Percentile(this IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt(Math.Min(values.Count * percent / 100, values.Count - 1));
}

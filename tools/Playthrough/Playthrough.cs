using System.Collections.Concurrent;

namespace VelvetChair.Tools;

/// <summary>
/// Plays the campaign by clicking as every kind of player, and holds the results against the game's promises.
/// </summary>
internal static class Playthrough
{
    public static List<string> Run(int seeds)
    {
        // The keen player and the newcomer start from a fresh save; the others are tried in each salon.
        var salons = ContentFiles.Shipped.Below("Settings/Locations").Count(file => file.EndsWith("/Levels.yaml", StringComparison.Ordinal));
        var runs = (from temper in Enum.GetValues<Temper>()
                    from salon in temper is Temper.Keen or Temper.Newcomer ? [0] : Enumerable.Range(0, salons)
                    from controls in new[] { ControlMethod.B, ControlMethod.A }
                    from seed in Enumerable.Range(1, seeds)
                    select new CampaignRun(controls, temper, seed, salon)).ToArray();

        // Handed out one by one, the longest first, so that no core is left with several of the long runs.
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), run => run.Play());

        Array.ForEach(runs, Print);
        Summarize(runs, salons);
        return [.. runs.SelectMany(run => Promises.BrokenIn(run).Select(promise => $"{run}: {promise}"))];
    }

    private static void Print(CampaignRun run)
    {
        Console.WriteLine($"{run}: {run.Pace.Clicks} clicks, at least {run.Pace.ShortestPause:0.00} s apart, played in {run.Runtime:m\\:ss}");
        Console.WriteLine("salon  level  group  result  length  gold / goal  asked  lost  upgrades");
        foreach (var row in run.Results)
        {
            var asked = row.Gold > 0 ? $"{row.Demand:0%}" : "-";
            Console.WriteLine(
                $"{row.Salon,5}  {row.Level,5}  {run.Group,-5}  {(row.IsWon ? "won" : "LOST"),-6}  {row.Length,6:m\\:ss}  " +
                $"{row.Gold,4} / {row.Goal,-4}  {asked,5}  {row.ClientsLost,4}  {row.Upgrades,8}");
        }
        Console.WriteLine();
    }

    /// <summary>For each salon and group: the least that a goal asked of the keen player, and where the thrifty one stopped.</summary>
    private static void Summarize(CampaignRun[] runs, int salons)
    {
        Console.WriteLine("salon  group  least asked  thrifty lost  keen played  thrifty played");
        foreach (var (salon, group) in from salon in Enumerable.Range(1, salons)
                                       from controls in new[] { ControlMethod.B, ControlMethod.A }
                                       select (salon, controls))
        {
            var keen = runs.Where(run => run is { Temper: Temper.Keen } && run.Group == group).ToArray();
            var thrifty = runs.Where(run => run is { Temper: Temper.Thrifty } && run.Group == group && run.Salon == salon - 1).ToArray();
            var asked = keen.SelectMany(run => run.Results)
                .Where(row => row.Salon == salon && row.Level >= Promises.FirstDemandingLevel && row.Gold > 0)
                .Select(row => row.Demand)
                .DefaultIfEmpty(double.NaN)
                .Min();
            var lost = string.Join(" ", thrifty.Select(run => run.Results.FirstOrDefault(row => !row.IsWon)?.Level.ToString() ?? "-"));
            Console.WriteLine(
                $"{salon,5}  {group,-5}  {asked,11:0.0%}  {lost,12}  {Longest(keen, salon),11:m\\:ss}  {Longest(thrifty, salon),14:m\\:ss}");
        }
        Console.WriteLine();
    }

    private static TimeSpan Longest(IEnumerable<CampaignRun> runs, int salon) =>
        runs.Select(run => run.TimeIn.GetValueOrDefault(salon)).DefaultIfEmpty().Max();
}

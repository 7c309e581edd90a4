using System.Collections.Concurrent;

namespace VelvetChair.Tools;

/// <summary>
/// Plays each salon as every kind of player, and holds the results against the game's promises.
/// </summary>
internal static class Playthrough
{
    public static List<string> Run(int seeds)
    {
        // The newcomer meets only the first salon; the others play each one.
        var salons = ContentFiles.Shipped.Below("Settings/Locations").Count(file => file.EndsWith("/Levels.yaml", StringComparison.Ordinal));
        var runs = (from temper in Enum.GetValues<Temper>()
                    from first in temper == Temper.Newcomer ? [0] : Enumerable.Range(0, salons)
                    from controls in new[] { ControlMethod.B, ControlMethod.A }
                    from seed in Enumerable.Range(1, seeds)
                    select new CampaignRun(controls, temper, seed, first)).ToArray();

        // Handed out one by one, so that no core is left with several of the long runs.
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), run => run.Play());

        Array.ForEach(runs, Print);
        return [.. runs.SelectMany(run => Promises.BrokenIn(run).Select(promise => $"{run}: {promise}"))];
    }

    private static void Print(CampaignRun run)
    {
        Console.WriteLine($"{run}: {run.Pace.Clicks} clicks, at least {run.Pace.ShortestPause:0.00} s apart");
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
}

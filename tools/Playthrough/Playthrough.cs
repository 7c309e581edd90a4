using System.Collections.Concurrent;

namespace VelvetChair.Tools;

/// <summary>
/// Plays the campaign from a fresh save as every kind of player, and holds the results against the game's promises.
/// </summary>
internal static class Playthrough
{
    public static List<string> Run(int seeds)
    {
        var runs = (from temper in Enum.GetValues<Temper>()
                    from controls in new[] { ControlMethod.B, ControlMethod.A }
                    from seed in Enumerable.Range(1, seeds)
                    select new CampaignRun(controls, temper, seed)).ToArray();

        // Handed out one by one, so that no core is left with several of the long runs.
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), run => run.Play());

        Array.ForEach(runs, Print);
        return [.. runs.SelectMany(run => Promises.BrokenIn(run).Select(promise => $"{run}: {promise}"))];
    }

    private static void Print(CampaignRun run)
    {
        Console.WriteLine($"{run}: {run.Pace.Clicks} clicks, at least {run.Pace.ShortestPause:0.00} s apart");
        Console.WriteLine("level  group  result  length  gold / goal  asked  lost  upgrades");
        foreach (var row in run.Results)
        {
            var asked = row.Gold > 0 ? $"{row.Demand:0%}" : "-";
            Console.WriteLine(
                $"{row.Level,5}  {run.Group,-5}  {(row.IsWon ? "won" : "LOST"),-6}  {row.Length,6:m\\:ss}  " +
                $"{row.Gold,4} / {row.Goal,-4}  {asked,5}  {row.ClientsLost,4}  {row.Upgrades,8}");
        }
        Console.WriteLine();
    }
}

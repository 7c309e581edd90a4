namespace VelvetChair.Tools;

/// <summary>Plays the campaign from a fresh save as several kinds of player, and holds the results against the game's promises.</summary>
internal static class Playthrough
{
    /// <summary>From this level on, a gold goal must ask for this share of what a good player earns.</summary>
    private const int FirstDemandingLevel = 10;
    private const double LeastDemand = 0.8;
    private const int LastLevelWithoutUpgrades = 15;

    public static List<string> Run(int seeds)
    {
        var runs = (from @group in new[] { ControlMethod.B, ControlMethod.A }
                    from temper in Enum.GetValues<Temper>()
                    from seed in Enumerable.Range(1, temper == Temper.Keen ? seeds : 1)
                    select new CampaignRun(@group, temper, seed)).ToArray();
        Parallel.ForEach(runs, run => run.Play());

        foreach (var run in runs)
            Print(run);
        return [.. runs.SelectMany(run => BrokenPromises(run).Select(promise => $"{run}: {promise}"))];
    }

    private static void Print(CampaignRun run)
    {
        Console.WriteLine($"\n{run}\nlevel  group  result  length  gold / goal  lost  upgrades");
        foreach (var row in run.Results)
        {
            Console.WriteLine(
                $"{row.Level,5}  {run.Group,-5}  {(row.IsWon ? "won" : "LOST"),-6}  {row.Length,6:m\\:ss}  {row.Gold,4} / {row.Goal,-4}  {row.ClientsLost,4}  {row.Upgrades,8}");
        }
    }

    private static IEnumerable<string> BrokenPromises(CampaignRun run)
    {
        if (run.Failure is not null)
            return [$"{run.Failure}"];

        return run.Temper switch
        {
            Temper.Keen => run.Results.Select(BrokenPromise).OfType<string>(),
            Temper.Thrifty when run.Results.Count > LastLevelWithoutUpgrades => [$"passed level {LastLevelWithoutUpgrades} with no upgrade"],
            Temper.Idle when run.Results.Any(row => row.IsWon) => ["won without a click"],
            _ => [],
        };
    }

    private static string? BrokenPromise(LevelResult row) => row switch
    {
        { IsWon: false } => $"lost level {row.Level}",
        { Level: >= FirstDemandingLevel } when row.Goal < LeastDemand * row.Gold => $"level {row.Level} asks for only {row.Goal} of {row.Gold} coins",
        _ => null,
    };
}

namespace VelvetChair.Tools;

/// <summary>What the campaign promises each kind of player.</summary>
internal static class Promises
{
    /// <summary>From this level of each salon on, a gold goal must ask for <see cref="LeastDemand"/> of what a keen player earns.</summary>
    public const int FirstDemandingLevel = 10;
    private const double LeastDemand = 0.8;

    /// <summary>A player who buys nothing must be stopped before this level of each salon, the middle of its days.</summary>
    private const int FirstLevelOutOfReach = 15;

    public static IEnumerable<string> BrokenIn(CampaignRun run)
    {
        if (run.Failure is not null)
            yield return $"{run.Failure}";
        var quickest = run.Temper == Temper.Newcomer ? Newcomer.Pace : SalonPlayer.QuickestPace;
        if (Math.Round(run.Pace.ShortestPause, 3) < Math.Round(quickest, 3))
            yield return $"clicked twice within {run.Pace.ShortestPause:0.00} s";
        if (run.Temper == Temper.Newcomer && run.Results.Count < CampaignRun.NewcomerDays)
            yield return $"played only {run.Results.Count} of the first {CampaignRun.NewcomerDays} days";
        if (run is { Temper: Temper.Keen, Failure: null } && run.Results.All(row => row.IsWon) && run.Results.Count < run.CampaignLength)
            yield return $"won only {run.Results.Count} of the {run.CampaignLength} levels";

        foreach (var promise in run.Results.Select(row => BrokenBy(row, run.Temper)).OfType<string>())
            yield return promise;
    }

    private static string? BrokenBy(LevelResult row, Temper temper) => (temper, row) switch
    {
        (Temper.Keen, { IsWon: false }) => $"lost level {row.Level} of salon {row.Salon}",
        (Temper.Keen, { Level: >= FirstDemandingLevel, Demand: < LeastDemand }) =>
            $"level {row.Level} of salon {row.Salon} asks for only {row.Goal} of {row.Gold} coins",
        (Temper.Thrifty, { Level: FirstLevelOutOfReach }) => $"reached level {row.Level} of salon {row.Salon} with no upgrade",
        (Temper.Idle, { IsWon: true }) => $"won level {row.Level} of salon {row.Salon} without a click",
        (Temper.Newcomer, { IsWon: false }) => $"lost level {row.Level} following the tutorial",
        _ => null,
    };
}

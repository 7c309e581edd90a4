/*
 * Plays across a local midnight in two time zones, relaunching on the way, and checks that the
 * daily achievement loses its points there while the lifetime one keeps adding up.
 */
namespace VelvetChair.Game.Tests;

public sealed class DailyAchievementTests
{
    public static TheoryData<string, DateTime> Evenings => new()
    {
        { "Five hours east", new DateTime(2026, 12, 31, 23, 0, 0) },
        { "Europe/Berlin", new DateTime(2026, 3, 28, 23, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Evenings))]
    public void A_daily_achievement_starts_each_local_day_anew_and_a_lifetime_one_keeps_its_points(string zone, DateTime evening)
    {
        var machine = new HeadlessMachine();
        machine.Clock.Zone = zone.StartsWith("Europe", StringComparison.Ordinal)
            ? TimeZoneInfo.FindSystemTimeZoneById(zone)
            : TimeZoneInfo.CreateCustomTimeZone(zone, TimeSpan.FromHours(5), zone, zone);
        machine.Clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(evening, machine.Clock.Zone);
        var run = new AchievementsRun(machine);

        run.End(true, true);
        run = run.Relaunch(TimeSpan.FromMinutes(30));
        Assert.Equal((2, 2), Points(run));

        // From 23:30 this moves to 00:15 local time. In UTC it is only 19:15 or 23:15 on the old
        // date, so a day counted in UTC would wrongly keep the two points.
        run.Pass(TimeSpan.FromMinutes(45));
        Assert.Equal((0, 2), Points(run));

        run.End(true);
        // Berlin's clock jumps from 2:00 to 3:00 in these two hours and the UTC date turns as
        // well, yet the local day is the same, so the point stays.
        run = run.Relaunch(TimeSpan.FromHours(2));
        Assert.Equal((1, 3), Points(run));

        run = run.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal((0, 3), Points(run));
        run.Dispose();
    }

    /// <summary>The daily achievement, and a lifetime one that has not completed its level.</summary>
    private static (int daily, int lifetime) Points(AchievementsRun run) => (run["Daily"].GetPoints(), run["Run"].GetPoints());
}

namespace VelvetChair.Game.Tests;

/// <summary>What can happen to the player's clock between two looks at a wait, none of it in UTC.</summary>
/// <param name="Passing">The time that passes meanwhile, by the UTC clock as it reads.</param>
internal sealed record ClockChange(TimeZoneInfo Zone, DateTimeOffset Start, TimeZoneInfo ZoneAfter, TimeSpan Passing)
{
    /// <summary>An hour ahead of UTC in winter and two from the last Sunday of March to the last of October.</summary>
    public static readonly TimeZoneInfo Central = TimeZoneInfo.CreateCustomTimeZone(
        "Central",
        TimeSpan.FromHours(1),
        "Central",
        "Central",
        "Central summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    private static readonly TimeSpan FiveMinutes = TimeSpan.FromMinutes(5);

    private static readonly Dictionary<string, ClockChange> All = new()
    {
        ["flight west"] = new(Fixed(3), new(2026, 6, 10, 8, 0, 0, TimeSpan.Zero), Fixed(-8), FiveMinutes),
        ["summer time"] = new(Central, new(2026, 3, 29, 0, 58, 0, TimeSpan.Zero), Central, FiveMinutes),
        ["year end"] = new(Fixed(-5), new(2027, 1, 1, 4, 58, 0, TimeSpan.Zero), Fixed(-5), FiveMinutes),
        ["clock set back"] = new(Fixed(-5), new(2026, 9, 1, 12, 0, 0, TimeSpan.Zero), Fixed(-5), TimeSpan.FromDays(-1)),
    };

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>How much of a wait the change lets pass: none when the clock went back.</summary>
    public TimeSpan Waited => Passing.NotNegative();

    public static ClockChange Named(string name) => All[name];

    public static TimeZoneInfo Fixed(int hours)
    {
        var name = $"UTC{hours:+0;-0}";
        return TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name);
    }

    /// <summary>A machine whose clock stands just before the change.</summary>
    public HeadlessMachine Machine(HeadlessMachine? machine = null)
    {
        machine ??= new HeadlessMachine();
        (machine.Clock.Zone, machine.Clock.UtcNow) = (Zone, Start);
        return machine;
    }

    /// <summary>Moves to the zone after the change, and says how far the clock is to move.</summary>
    public TimeSpan Make(HeadlessMachine machine)
    {
        machine.Clock.Zone = ZoneAfter;
        return Passing;
    }
}

namespace VelvetChair.Engine.Services;

/// <summary>What countdowns in real time share: how they are timed and how they read.</summary>
public static class TimeLeft
{
    public static TimeSpan NotNegative(this TimeSpan time) => time > TimeSpan.Zero ? time : TimeSpan.Zero;

    /// <summary>
    /// Runs the action once that much real time has passed, whatever the game's time scale. The wall clock counts too,
    /// because no frames pass while the machine sleeps.
    /// </summary>
    public static IDisposable WhenOver(this TimeSpan time, Action action)
    {
        var end = WallClock.UtcNow + time;
        return Frames.After(time.TotalSeconds, unscaled: true)
            .Merge(Frames.Every.Where(_ => WallClock.UtcNow >= end))
            .Take(1)
            .Subscribe(_ => action());
    }

    /// <summary>Rounded up, so that a countdown reads zero only when it is over.</summary>
    public static int WholeSeconds(this TimeSpan time) => (int)Math.Ceiling(time.NotNegative().TotalSeconds);

    /// <summary>How much of a wait is over, from 0 to 1.</summary>
    public static float ShareDone(TimeSpan left, TimeSpan whole) =>
        whole > TimeSpan.Zero ? Math.Clamp(1 - (float)(left / whole), 0, 1) : 1;

    /// <summary>Two digits each; the hours include whole days.</summary>
    public static string[] HoursMinutesSeconds(int seconds) =>
        [$"{seconds / 3600:00}", $"{seconds / 60 % 60:00}", $"{seconds % 60:00}"];

    /// <summary>"26:05:09".</summary>
    public static string Long(int seconds) => string.Join(':', HoursMinutesSeconds(seconds));

    /// <summary>"05:09" below an hour, else the long form.</summary>
    public static string Short(int seconds) => seconds < 3600 ? $"{seconds / 60:00}:{seconds % 60:00}" : Long(seconds);
}

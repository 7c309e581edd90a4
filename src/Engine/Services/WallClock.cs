namespace VelvetChair.Engine.Services;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Runtime.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time in the player's time zone.</summary>
    public static DateTime Now => Runtime.Current.Platform.Clock.GetLocalNow().DateTime;

    /// <summary>The player's time zone.</summary>
    public static TimeZoneInfo Zone => Runtime.Current.Platform.Clock.LocalTimeZone;
}

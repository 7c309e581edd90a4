using System.Globalization;

namespace VelvetChair.Game.Economy;

/// <summary>
/// The points in time that waits count from or to, kept in the save document by the UTC clock, so that neither a journey
/// across time zones nor a change to summer time moves them. Nor can a clock set back stretch a wait beyond its length:
/// a point that it leaves too far ahead is drawn in.
/// </summary>
public sealed class PrefsWaitStorage<T>(string prefix = "")
    where T : notnull
{
    // Older saves hold local times, which have no such mark.
    private const string UtcMark = "Z";

    private readonly PrefsTimeStorage<T> _times = new(prefix);
    private readonly PrefsStringStorage<T> _texts = new(prefix);

    /// <summary>In UTC; null is "not set".</summary>
    public DateTime? this[T item]
    {
        get => _times[item] is { } time ? ToUtc(time) : null;
        set => _texts[item] = value is { } time ? time.ToString(CultureInfo.InvariantCulture) + UtcMark : "";
    }

    /// <summary>When a wait began, which is never later than now.</summary>
    public DateTime? Start(T item) => NoLaterThan(item, WallClock.UtcNow);

    /// <summary>When a wait of this length ends, which is never further ahead than the length.</summary>
    public DateTime? End(T item, TimeSpan length) => NoLaterThan(item, WallClock.UtcNow + length);

    /// <summary>
    /// A local time is read in the player's zone, the best guess there is of where it was written. Kept within the
    /// calendar, because older saves hold its very first moment for "long ago".
    /// </summary>
    private static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;
        var ticks = time.Ticks - WallClock.Zone.GetUtcOffset(time).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    private DateTime? NoLaterThan(T item, DateTime latest)
    {
        var time = this[item];
        if (time > latest)
        {
            // Read back, because the stored text keeps whole seconds.
            this[item] = latest;
            time = this[item];
        }

        return time;
    }
}

using System.Globalization;

namespace VelvetChair.Game.Frame;

/// <summary>
/// Points in time among the texts of the save document; null is "not set". The text has whole seconds and no zone,
/// so each owner keeps to either local time or UTC.
/// </summary>
public sealed class PrefsTimeStorage<T>(string prefix = "")
    where T : notnull
{
    private readonly PrefsStringStorage<T> _texts = new(prefix);
    private readonly HashSet<string> _reported = [];

    public DateTime? this[T item]
    {
        get => Parse(item, _texts[item]);
        set => _texts[item] = value?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    private DateTime? Parse(T item, string text)
    {
        if (text.Length == 0)
            return null;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            return time;
        if (_reported.Add(text))
            Log.Warning($"The stored time \"{text}\" of {prefix}_{item} does not parse and counts as not set.");
        return null;
    }
}

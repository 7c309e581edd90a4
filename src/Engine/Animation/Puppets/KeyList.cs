using System.Globalization;

namespace VelvetChair.Engine.Animation;

/// <summary>
/// The keys of one property, written as values apart by spaces. "0 8 0" is spread evenly over the clip, "8@0.4" names its
/// second, "8~OutBack" names the curve that leads to it, and a final "*3" plays the keys three times within the clip.
/// </summary>
public sealed class KeyList : IFromText<KeyList>
{
    private KeyList(Key[] keys, int repeats) => (Keys, Repeats) = (keys, repeats);

    internal Key[] Keys { get; }

    internal int Repeats { get; }

    public static KeyList FromText(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var repeats = 1;
        if (words is [.. var rest, ['*', .. var count]])
            (words, repeats) = (rest, int.Parse(count, CultureInfo.InvariantCulture));
        return words.Length > 0 && repeats > 0
            ? new(Array.ConvertAll(words, ParseKey), repeats)
            : throw new FormatException("expected keys");
    }

    private static Key ParseKey(string word)
    {
        Ease? ease = null;
        if (word.Split('~') is [var timed, var name])
        {
            word = timed;
            ease = Enum.TryParse<Ease>(name, out var known) ? known : throw new FormatException($"'{name}' is not an easing");
        }

        return word.Split('@') is [var value, var time]
            ? new Key(value, float.Parse(time, CultureInfo.InvariantCulture), ease)
            : new Key(word, null, ease);
    }

    internal readonly record struct Key(string Value, float? Time, Ease? Ease);
}

/*
 * Fills numbered placeholders with values and counts how many values a text needs.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>The numbered placeholders {0}, {1}… of a line or a command.</summary>
public static partial class Substitutions
{
    /// <summary>
    /// A placeholder without a value stays as written. Values are not searched again, so a "{0}"
    /// inside one is kept.
    /// </summary>
    public static string Expand(string text, IReadOnlyList<string> values) =>
        Placeholder().Replace(text, match => values.ElementAtOrDefault(Number(match)) ?? match.Value);

    /// <summary>
    /// The highest number decides: "{2}" alone needs 3, and a text without placeholders 0.
    /// </summary>
    internal static int CountNeeded(string text) =>
        Placeholder().Matches(text).Select(match => Number(match) + 1).DefaultIfEmpty().Max();

    private static int Number(Match placeholder) => int.Parse(placeholder.Groups[1].ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{([0-9]{1,3})\}")]
    private static partial Regex Placeholder();
}

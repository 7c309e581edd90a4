/*
 * Passes on the faults found while loading the tables, then checks each key that has a place,
 * comparing its texts across all languages.
 */
using System.Text.RegularExpressions;
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every key has a text in every language, and its texts take the same parameters.</summary>
internal sealed partial class TextRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var tables = LocalizationTables.Load();
        return tables.Faults.Concat(tables.Places.SelectMany(entry => FaultsAt(entry.Value, FaultsOf(entry.Key, tables))));
    }

    private static IEnumerable<string> FaultsOf(string key, LocalizationTables tables)
    {
        var texts = tables.Languages.ToDictionary(table => table.Key, table => table.Value.GetValueOrDefault(key, ""));
        foreach (var (language, _) in texts.Where(text => text.Value.Length == 0))
            yield return $"'{key}' has no {language} text";
        // Empty texts are left out, so a missing translation is not also reported as a difference
        // in parameters.
        if (texts.Values.Where(text => text.Length > 0).Select(ParametersOf).Distinct().Count() > 1)
            yield return $"the texts of '{key}' take different parameters";
    }

    /// <summary>
    /// Order, repeats and formats do not count: "{1} of {0:N0}, {1}" gives "{0{1", the same as "{0}
    /// {1}".
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Concat(Parameter().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Parameter();
}

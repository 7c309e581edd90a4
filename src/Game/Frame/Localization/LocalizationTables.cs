/*
 * Merges the files of one folder into a single table per language. Load passes each file to Add,
 * which maps the header's columns to tables and then files each line's texts under its key. Where
 * a key repeats, the first text stays. Faults are collected instead of thrown, and
 * LocalizationProvider logs them.
 */
namespace VelvetChair.Game.Frame;

/// <summary>Every text by language and key, read from ';'-separated files with one column per language.</summary>
public sealed class LocalizationTables
{
    public const string Folder = "Localization";

    private const string Extension = ".csv";
    private const char Separator = ';';

    /// <summary>In the order in which the headers first name the languages.</summary>
    public OrderedDictionary<DeviceLanguage, Dictionary<string, string>> Languages { get; } = [];

    /// <summary>Where each key is first written.</summary>
    public Dictionary<string, ContentPlace> Places { get; } = [];

    /// <summary>What was skipped, with its file and line.</summary>
    public List<ContentFault> Faults { get; } = [];

    public static LocalizationTables Load()
    {
        var tables = new LocalizationTables();
        foreach (var file in Content.Files.List(Folder, Extension).Select(path => path + Extension))
            tables.Add(file, Content.Files.ReadText(file));
        return tables;
    }

    public void Add(string file, string text)
    {
        var lines = text.Split('\n').Select(line => line.TrimEnd('\r').Split(Separator)).ToArray();
        // An unknown language leaves a null in its place, so that the columns after it still match
        // their cells.
        var columns = lines[0].Skip(1).Select(name => TableOf(file, name.Trim())).ToArray();
        // Lines without a separator, blank ones included, are passed over silently.
        foreach (var (index, cells) in lines.Index().Skip(1).Where(line => line.Item.Length > 1))
        {
            var place = new ContentPlace(file, index + 1);
            Places.TryAdd(cells[0], place);
            // With two languages, "greet;Hi; you;Привет" has four cells where three fit: the
            // second language gets " you" and "Привет" is lost.
            if (cells.Length > columns.Length + 1)
                Faults.Add(new ContentFault(place, $"'{cells[0]}' has more texts than languages: a ';' inside a text cuts it short"));
            // Zip stops at the shorter side, so a line with too few cells leaves its key out of
            // the remaining languages.
            foreach (var (table, cell) in columns.Zip(cells.Skip(1)))
            {
                // A null table yields null, not false, so a skipped column reports no repeated
                // key.
                if (table?.TryAdd(cells[0], cell.Replace(@"\n", "\n")) == false)
                    Faults.Add(new ContentFault(place, $"the key '{cells[0]}' is given twice"));
            }
        }
    }

    private Dictionary<string, string>? TableOf(string file, string name)
    {
        if (LanguageHelper.FromName(name) is { } language)
            return Languages.TryGetValue(language, out var table) ? table : Languages[language] = [];
        Faults.Add(new ContentFault(new ContentPlace(file, 1), $"'{name}' is not a language"));
        return null;
    }
}

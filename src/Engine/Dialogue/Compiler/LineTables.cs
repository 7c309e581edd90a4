/*
 * Builds one table of translated lines per language, keyed by the same ids as the original lines.
 * Each entry is checked against its original in the scope, so the scripts must be compiled first;
 * a line that failed there is unknown here too.
 */
namespace VelvetChair.Engine.Dialogue;

/// <summary>
/// Reads the tables that translate scripts: "Opening.ru.lines" holds "id: words" for the lines of "Opening.script".
/// </summary>
internal static class LineTables
{
    public static Dictionary<string, Dictionary<string, ScriptText>> Read(IEnumerable<ScriptFile> files, ScriptScope scope)
    {
        Dictionary<string, Dictionary<string, ScriptText>> tables = [];
        foreach (var file in files)
        {
            var name = file.Path[..^ScriptFile.TableExtension.Length];
            var language = Path.GetExtension(name).TrimStart('.');
            // The result must equal the script's own path, folder included, because that path is
            // part of the line id.
            var script = Path.ChangeExtension(name, ScriptFile.ScriptExtension);
            // Several files may share a language; their lines then go into one table.
            tables.TryAdd(language, []);
            foreach (var line in file.Lines())
                scope.Errors.Guard(line, () => Add(tables[language], script, line, scope));
        }

        return tables;
    }

    private static void Add(Dictionary<string, ScriptText> table, string script, SourceLine line, ScriptScope scope)
    {
        if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var localId, { Length: > 0 } words])
            throw new ScriptException("expected 'id: words'");
        var id = ScriptScope.LineId(script, localId);
        var original = scope.Lines.GetValueOrDefault(id) ?? throw new ScriptException($"{script} has no line '{localId}'");
        Markup.Validate(words);
        // A translation may leave substitutions out, but a number beyond the original's would have
        // no value to show.
        if (Substitutions.CountNeeded(words) > original.Placeholders)
            throw new ScriptException($"line '{localId}' has only {original.Placeholders} substitutions");
        // The copy keeps the speaker's markup and the substitution count of the original.
        if (!table.TryAdd(id, original with { Place = line.Place, Words = words }))
            throw new ScriptException($"line '{localId}' is translated twice");
    }
}

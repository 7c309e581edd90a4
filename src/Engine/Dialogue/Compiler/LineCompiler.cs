/*
 * Splits a line into speaker, words and id, and registers the words in the scope under an id made
 * unique by the file's path. Spoken lines enter through CompileSpoken, while options and lines
 * without a speaker go straight to Compile. Both number the substitutions, so the statement keeps
 * the expressions and the table only their positions.
 */
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Compiles what is said: the words go to the base table, the id and the substitutions into the statement.</summary>
internal static partial class LineCompiler
{
    public static LineStatement CompileSpoken(SourceLine line, ScriptScope scope)
    {
        // Only the first colon splits, so the words may contain more of them.
        if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var speaker, var text])
            throw new ScriptException($"'{line.Keyword}' starts no statement; a line is written 'Speaker: words #id'");
        var markup = scope.Speakers.GetValueOrDefault(speaker)
            ?? throw new ScriptException($"speaker '{speaker}' is not declared");
        return Compile(line.Place, markup, text, scope);
    }

    public static LineStatement Compile(ContentPlace place, string speakerMarkup, string text, ScriptScope scope)
    {
        var match = WordsAndId().Match(text);
        if (!match.Success)
            throw new ScriptException("a line has words and ends with its id, such as #greeting");
        var (words, substitutions) = NumberSubstitutions(match.Groups["words"].Value, scope);
        Markup.Validate(words);
        var id = ScriptScope.LineId(place.File, match.Groups["id"].Value);
        // The first line with an id keeps it. Ids include the path, so a clash is within one file
        // and its line number is enough to find it.
        return scope.Lines.TryAdd(id, new ScriptText(place, speakerMarkup, words, substitutions.Count))
            ? new LineStatement(place, id, substitutions)
            : throw new ScriptException($"line id '{match.Groups["id"]}' is also used on line {scope.Lines[id].Place.Line}");
    }

    /// <summary>Replaces each {expression} by its number, so that a translation can put them in another order.</summary>
    public static (string Text, List<Expression> Substitutions) NumberSubstitutions(string text, ScriptScope scope)
    {
        // With the matched pairs taken out, a brace that remains is unpaired or nested.
        if (Substitution().Replace(text, "").AsSpan().ContainsAny('{', '}'))
            throw new ScriptException("a brace has no partner");
        List<Expression> substitutions = [];
        // 'Hi {$name}, {$n + 1}' becomes 'Hi {0}, {1}', each number being the expression's index
        // in the list.
        var numbered = Substitution().Replace(text, match =>
        {
            substitutions.Add(ExpressionParser.Parse(match.Groups[1].Value, scope));
            return $"{{{substitutions.Count - 1}}}";
        });
        return (numbered, substitutions);
    }

    /// <summary>
    /// The words are greedy, so only the last '#' starts the id: 'Take #2 now #take' has the id
    /// 'take'.
    /// </summary>
    [GeneratedRegex(@"^(?<words>.*\S)\s+#(?<id>[\w-]+)$")]
    private static partial Regex WordsAndId();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Substitution();
}

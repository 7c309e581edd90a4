/*
 * Splits a line into plain text and the spans its tags mark. Parse walks the matches of one
 * regular expression from left to right: a tag opens or closes a span, and words add to the plain
 * text. Positions are therefore taken from the plain text built so far, not from the source. A
 * mistake in the tags throws a ScriptException, and Validate runs Parse for that alone.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>A marked span of a line; its position and length count characters of the plain text.</summary>
public sealed record MarkupAttribute(string Name, int Position, int Length, IReadOnlyDictionary<string, object> Properties);

/// <summary>A line without its markup, and the spans that the markup named, in the order they open.</summary>
public sealed record MarkupParseResult(string Text, IReadOnlyList<MarkupAttribute> Attributes);

/// <summary>Parses the spans of a line: [name key=value]words[/name].</summary>
public static partial class Markup
{
    public static MarkupParseResult Parse(string text)
    {
        var plain = new StringBuilder();
        List<MarkupAttribute> spans = [];
        List<int> open = [];
        foreach (Match piece in Piece().Matches(text))
        {
            if (piece.Groups["opens"] is { Success: true } opens)
            {
                open.Add(spans.Count);
                spans.Add(new MarkupAttribute(opens.Value, plain.Length, 0, Properties(piece)));
            }
            else if (piece.Groups["closes"] is { Success: true } closes)
            {
                // The innermost open span of that name closes, so spans may overlap:
                // [a]x[b]y[/a]z[/b] gives a at 0 and b at 1, both of length 2. With no match the
                // index is -1, which the list never holds, so Remove returns false.
                var index = open.LastOrDefault(candidate => spans[candidate].Name == closes.Value, -1);
                if (!open.Remove(index))
                    throw new ScriptException($"[/{closes}] closes no span");
                spans[index] = spans[index] with { Length = plain.Length - spans[index].Position };
            }
            else if (piece.Groups["words"] is { Success: true } words)
            {
                plain.Append(words.Value);
            }
            else
            {
                throw new ScriptException(@"'[' starts no span; a bracket is written \[");
            }
        }

        return open is [var unclosed, ..]
            ? throw new ScriptException($"[{spans[unclosed].Name}] is never closed")
            : new MarkupParseResult(plain.ToString(), spans);
    }

    internal static void Validate(string text) => Parse(text);

    private static Dictionary<string, object> Properties(Match tag)
    {
        Dictionary<string, object> properties = [];
        // A key given twice keeps its last value.
        foreach (var (key, value) in tag.Groups["key"].Captures.Zip(tag.Groups["value"].Captures))
            properties[key.Value] = PropertyValue(value.Value);
        return properties;
    }

    /// <summary>
    /// Quotes keep a number as text, since they make the parsing fail: 3 becomes an int, 1.5 a
    /// float and "3" the text 3.
    /// </summary>
    private static object PropertyValue(string text) => text switch
    {
        "true" or "false" => text == "true",
        _ when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => text.Trim('"'),
    };

    /// <summary>
    /// The alternatives take up every character between them, so no text is lost between matches.
    /// The bare bracket must stay last: it matches only where no tag fits, and leads to the error
    /// in Parse.
    /// </summary>
    [GeneratedRegex("""
        \[(?<opens>\w+)(\s+(?<key>\w+)=(?<value>"[^"]*"|[^\s\]]+))*\]
        | \[/(?<closes>\w+)\]
        | \\(?<words>\[)
        | (?<words>[^\[\\]+|\\)
        | \[
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Piece();
}

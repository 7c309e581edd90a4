using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetChair.Game.Story;

/// <summary>A line taken apart into its words and its stage directions.</summary>
public sealed partial record StagedLine(string Words, bool FromLeft, string? NameKey, int? LeftSlot, int? RightSlot)
{
    public static StagedLine Of(LineMessage line)
    {
        var text = line.Text;
        var leftName = Cut<LName>(line.MarkupParseResult, ref text);
        var rightName = Cut<RName>(line.MarkupParseResult, ref text);
        var rightSlot = Slot(Cut<RActive>(line.MarkupParseResult, ref text));
        var leftSlot = Slot(Cut<LActive>(line.MarkupParseResult, ref text));
        var words = BreakLines(WhiteSpace().Replace(text, " "));
        return new StagedLine(words, leftName is not null, rightName ?? leftName, leftSlot, rightSlot);
    }

    /// <summary>An option's text as its button shows it.</summary>
    public static string Label(OptionLine option)
    {
        var text = option.Text;
        Cut<LName>(option.MarkupParseResult, ref text);
        return text;
    }

    /// <summary>An option's text as the player's own bubble repeats it.</summary>
    public static string Echo(OptionLine option) => BreakLines(Label(option));

    /// <summary>The slot that a span names; null when it is no number.</summary>
    public static int? Slot(string? content) => int.TryParse(content, CultureInfo.InvariantCulture, out var slot) ? slot : null;

    private static string? Cut<T>(MarkupParseResult markup, ref string text)
        where T : LineAttribute, new()
    {
        if (!AttributeLoader.LoadSingleAttribute<T>(markup, text, out var attribute))
            return null;
        text = attribute.Apply(text);
        return attribute.Content;
    }

    private static string BreakLines(string text) => text.Replace(@"\n", "\n", StringComparison.Ordinal).Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}

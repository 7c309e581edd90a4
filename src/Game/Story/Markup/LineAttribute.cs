namespace VelvetChair.Game.Story;

/// <summary>A stage direction written as a marked span of a line.</summary>
public abstract class LineAttribute
{
    public MarkupAttribute MarkupAttribute { get; init; } = null!;

    /// <summary>The characters that the span covers.</summary>
    public string Content { get; init; } = "";

    /// <summary>Blanks the span. The text keeps its length, so the positions of other spans stay true.</summary>
    public virtual string Apply(string text)
    {
        var (start, length) = Within(text, MarkupAttribute);
        return text.Remove(start, length).Insert(start, new string(' ', length));
    }

    /// <summary>The part of a span that the text has: filling in substitutions may have made it shorter.</summary>
    internal static (int Start, int Length) Within(string text, MarkupAttribute span)
    {
        var start = Math.Min(span.Position, text.Length);
        return (start, Math.Min(span.Length, text.Length - start));
    }
}

/// <summary>The key of the left speaker's name; it also puts the bubble on the left.</summary>
[YarnMarkup(nameof(LName))]
public sealed class LName : LineAttribute;

/// <summary>The key of the right speaker's name.</summary>
[YarnMarkup(nameof(RName))]
public sealed class RName : LineAttribute;

/// <summary>The index of the left portrait that speaks.</summary>
[YarnMarkup(nameof(LActive))]
public sealed class LActive : LineAttribute;

/// <summary>The index of the right portrait that speaks.</summary>
[YarnMarkup(nameof(RActive))]
public sealed class RActive : LineAttribute;

/// <summary>Names the character on the left; no screen reads it.</summary>
[YarnMarkup(nameof(LeftChar))]
public sealed class LeftChar : LineAttribute;

/// <summary>Names the character on the right; no screen reads it.</summary>
[YarnMarkup(nameof(RightChar))]
public sealed class RightChar : LineAttribute;

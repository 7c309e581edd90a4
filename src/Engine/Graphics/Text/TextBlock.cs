using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>A text shaped, broken into lines and shrunk for a box. Immutable: lay it out again when anything changes.</summary>
public sealed class TextBlock
{
    // A box made from a text's own measured size must hold that text again, whatever the rounding.
    private const float Slack = 0.05f;

    private readonly List<TextLine> _lines = [];

    private TextBlock(string text, TextStyle style, Vector2 box)
    {
        Style = style;
        var paragraphs = Paragraph.Parse(text, FontFace.Of(style.Weight));
        Fit(paragraphs, style.Size, box);
        while (Overflows && style.MinSize > 0 && FontSize > style.MinSize)
            Fit(paragraphs, MathF.Max(style.MinSize, FontSize - 1), box);
        if (style.Wrap && style.Balanced && _lines.Count > 1 && !Overflows)
            Balance(paragraphs, box);
    }

    public TextStyle Style { get; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The extent of the lines, without their outline.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the text is larger than its box even after wrapping and shrinking.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The glyphs by the colour of their tag, placed from the block's top-left corner with y down.</summary>
    internal (SKColor? Color, SKTextBlob Glyphs)[] Runs => field ??= BuildRuns();

    /// <summary>The share of the spare width that lies to the left of a line.</summary>
    internal float LeftShare => (int)Style.Align / 2f;

    private float LineStep => FontSize * FontFace.LineHeight * Style.LineSpacing;

    /// <summary>Lays out a text with line feeds and colour tags. Either side of the box may be infinite.</summary>
    public static TextBlock Layout(string text, TextStyle style, Vector2 box) => new(text, style, box);

    private void Fit(List<Paragraph> paragraphs, float size, Vector2 box)
    {
        _lines.Clear();
        foreach (var paragraph in paragraphs)
            paragraph.BreakInto(_lines, Style.Wrap ? (box.X + Slack) / size : float.PositiveInfinity, Style.BreaksWords);

        FontSize = size;
        Size = new Vector2(_lines.Max(line => line.Width) * size, ((_lines.Count - 1) * LineStep) + (size * FontFace.LineHeight));

        // The air above the first line and below the last may stick out: only letters count.
        var air = size * (FontFace.LineHeight - 1);
        Overflows = Size.X > box.X + Slack || Size.Y - air > box.Y + Slack;
    }

    /// <summary>Narrows the box for as long as the text keeps its number of lines and fits.</summary>
    private void Balance(List<Paragraph> paragraphs, Vector2 box)
    {
        var (lines, size) = (_lines.Count, FontSize);
        var (tooNarrow, wideEnough) = (0f, Size.X);
        for (var step = 0; step < 10; step++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Fit(paragraphs, size, box with { X = width });
            if (_lines.Count > lines || Overflows)
                tooNarrow = width;
            else
                wideEnough = width;
        }

        Fit(paragraphs, size, box with { X = wideEnough });
    }

    private (SKColor?, SKTextBlob)[] BuildRuns()
    {
        using var font = FontFace.Of(Style.Weight).At(FontSize);
        using var builder = new SKTextBlobBuilder();
        var placed = _lines.SelectMany((line, row) => line.Glyphs.Select(glyph => (
            Color: line.Paragraph.ColorOf(glyph),
            glyph.Id,
            Position: new SKPoint(
                ((Size.X - (line.Width * FontSize)) * LeftShare) + ((glyph.Start - line.Glyphs[0].Start) * FontSize),
                (row * LineStep) + (FontFace.Ascent * FontSize)))));
        return [.. placed.GroupBy(glyph => glyph.Color).Select(run =>
        {
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, [.. run.Select(glyph => glyph.Position)]);
            return (run.Key, builder.Build()!);
        })];
    }
}

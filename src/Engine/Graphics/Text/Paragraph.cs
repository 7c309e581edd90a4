using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>A shaped stretch of text between line feeds, which can be broken into lines of any width.</summary>
internal sealed partial class Paragraph(string text, Glyph[] glyphs, SKColor?[] colors)
{
    /// <summary>Splits a text at its line feeds and applies its colour tags, which may nest and span lines.</summary>
    public static List<Paragraph> Parse(string text, FontFace face)
    {
        var open = new Stack<SKColor>();
        var paragraphs = new List<Paragraph>();
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var plain = new StringBuilder();
            var colors = new List<SKColor?>();
            var position = 0;
            foreach (Match tag in ColorTag().Matches(line))
            {
                Append(tag.Index);
                position += tag.Length;
                if (tag.Groups["rgb"].Success)
                {
                    open.Push(SKColor.Parse(tag.Groups["alpha"].Value + tag.Groups["rgb"].Value));
                }
                else
                {
                    open.TryPop(out _);
                }
            }

            Append(line.Length);
            paragraphs.Add(new Paragraph(plain.ToString(), face.Shape(plain.ToString()), [.. colors]));

            void Append(int end)
            {
                plain.Append(line, position, end - position);
                colors.AddRange(Enumerable.Repeat<SKColor?>(open.Count > 0 ? open.Peek() : null, end - position));
                position = end;
            }
        }

        return paragraphs;
    }

    /// <summary>The colour that a tag gave the glyph, if any.</summary>
    public SKColor? ColorOf(Glyph glyph) => colors[glyph.Character];

    /// <summary>
    /// Breaks after spaces and hyphens, but never before a dash, which stays with the word before it. A word wider than
    /// <paramref name="width"/> is left whole.
    /// </summary>
    public void BreakInto(List<TextLine> lines, float width, bool breaksWords)
    {
        var start = 0;
        var lastBreak = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (IsSpace(i))
                continue;

            if (i > start && ((IsSpace(i - 1) && !IsDash(i)) || FollowsHyphen(i)))
                lastBreak = i;

            var end = breaksWords && lastBreak <= start ? i : lastBreak;
            if (end > start && glyphs[i].End - glyphs[start].Start > width)
            {
                lines.Add(Line(start, end));
                start = end;
            }
        }

        lines.Add(Line(start, glyphs.Length));
    }

    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})(?<alpha>[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();

    private bool IsSpace(int glyph) => text[glyphs[glyph].Character] == ' ';

    private bool IsDash(int glyph) => text[glyphs[glyph].Character] is '—' or '–';

    private bool FollowsHyphen(int glyph) => glyph > 1 && text[glyphs[glyph - 1].Character] == '-' && !IsSpace(glyph - 2);

    private TextLine Line(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
            end--;

        return new TextLine(this, new ArraySegment<Glyph>(glyphs, start, end - start));
    }
}

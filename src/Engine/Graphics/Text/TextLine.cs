namespace VelvetChair.Engine.Graphics;

/// <summary>The glyphs of a paragraph that share a line.</summary>
internal readonly record struct TextLine(Paragraph Paragraph, ArraySegment<Glyph> Glyphs)
{
    /// <summary>As a share of the size.</summary>
    public float Width => Glyphs.Count == 0 ? 0 : Glyphs[^1].End - Glyphs[0].Start;
}

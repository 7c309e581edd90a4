/*
 * Draws a text block in layers, back to front: the dropped backing, the outline, then the letters.
 * Place comes first, since it sets the canvas matrix that lets glyphs be drawn from the block's
 * top-left corner with y down. DrawGlyphs sets the shared paint's colour, style and stroke on each
 * call, so nothing carries over between layers.
 */
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

public sealed partial class Painter
{
    private const float ExtraBoldStroke = 0.027f;

    private readonly SKPaint _textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws the text aligned in the rectangle as its style says.</summary>
    public void DrawText(TextBlock text, Rect rect, Color tint)
    {
        var style = text.Style;
        var left = rect.X + ((rect.Width - text.Size.X) * text.LeftShare);
        // The alignment's number counts halves of the spare height: in a rectangle 100 high, text
        // 40 high with a 1 starts 30 below the top.
        var top = rect.Y + rect.Height - ((rect.Height - text.Size.Y) * (int)style.VAlign / 2);
        // Widens the visibility test, so that text just off the surface still draws when its
        // outline or drop reaches in.
        var reach = text.FontSize * (style.Outline + style.Drop);
        var extent = new SKRect(-reach, -reach, text.Size.X + reach, text.Size.Y + reach);
        if (!Place(PictureToPixels(left, top, Vector2.One), extent, tint))
            return;

        if (style.Drop > 0)
            DrawBacking(text, tint, style.Drop * text.FontSize);

        if (style.Outline > 0)
            DrawBacking(text, tint, 0);

        var stroke = style.Weight == FontWeight.ExtraBold ? ExtraBoldStroke * text.FontSize : 0;
        foreach (var (tagged, glyphs) in text.Runs)
        {
            var color = tagged is { } tag ? Color.Hex((uint)tag, tag.Alpha / 255f) : style.Color;
            DrawGlyphs(glyphs, 0, Shade(color * tint), stroke);
        }
    }

    private void DrawBacking(TextBlock text, Color tint, float drop)
    {
        // The backing shows through fading letters and would darken them, so it fades sooner than they do.
        var color = text.Style.OutlineColor * tint;
        // Shade multiplies by Opacity again, so at 0.5 the backing keeps a quarter of its alpha
        // and the letters half.
        var alpha = color.A * tint.A * Tint.A * Opacity;
        var stroke = text.Style.Outline * text.FontSize;
        foreach (var (tagged, glyphs) in text.Runs)
            DrawGlyphs(glyphs, drop, Shade(color with { A = alpha * (tagged?.Alpha ?? 255) / 255 }), stroke);
    }

    private void DrawGlyphs(SKTextBlob glyphs, float drop, SKColor color, float stroke)
    {
        _textPaint.Color = color;
        _textPaint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        _textPaint.StrokeWidth = stroke;
        _canvas.DrawText(glyphs, 0, drop, _textPaint);
        Drawn();
    }
}

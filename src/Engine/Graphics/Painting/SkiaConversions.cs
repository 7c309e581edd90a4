/*
 * Converts colours, matrices and rectangles for the painter's calls to Skia.
 */
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>The engine's values in the drawing library's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Skia takes the matrix row by row for column vectors, so M21 comes before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
